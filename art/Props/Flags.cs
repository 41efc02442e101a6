namespace Zorvelkan.Art;

/// <summary>Waving flags on poles, coloured by their material's "_ColorR" and "_ColorG".</summary>
public static class Flags
{
    private const float PoleHeight = 3.6f;

    // The flag shader reads red and green as shares of its two colours, blue as white, and alpha as stiffness.
    private static readonly Color White = new(0f, 0f, 1f);

    /// <summary>A flag on each kerb of the road: the left in the first colour, the right in the second.</summary>
    public static MeshRenderer Pair(Node parent) => parent.Add("Flags").Show(Models.Cached("Flags", BuildPair), PropMaterials.Flag);

    /// <summary>Adds a pole at the builder's origin whose flag flies towards +x.</summary>
    internal static void AddFlag(MeshBuilder mesh, bool isSecondColour)
    {
        const int steps = 6;
        const float length = 1.7f;
        var cloth = isSecondColour ? new Color(0f, 1f, 0f) : new Color(1f, 0f, 0f);
        mesh.Painted(White).Cylinder(Vector3.Zero, Vector3.UnitY * PoleHeight, 0.07f, sides: 6)
            .Painted(cloth).Sphere(Vector3.UnitY * PoleHeight, 0.15f, sides: 8)
            .Cone(Vector3.Zero, Vector3.UnitY * 0.8f, 0.17f, sides: 8);

        mesh.Paint = new Paint((corner, face) =>
        {
            var colour = (int)(face.X / length * steps) == 1 ? White : cloth;
            return new Color(colour.R, colour.G, colour.B, 1f - corner.X / length);
        });
        mesh.Sheet(steps, 1, (step, edge) =>
        {
            var along = (float)step / steps;
            var halfHeight = 0.55f * (1f - along) + 0.02f;
            return new Corner(new Vector3(along * length, PoleHeight - 0.75f + (edge == 0 ? -halfHeight : halfHeight), 0f), -Vector3.UnitZ);
        });
    }

    private static MeshBuilder BuildPair()
    {
        var mesh = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using (mesh.Place(Vector3.UnitX * side * (WorldScale.RoadHalfWidth + Kerb.Width / 2f), scale: new Vector3(side, 1f, 1f)))
                AddFlag(mesh, isSecondColour: side > 0f);
        }

        return mesh;
    }
}
