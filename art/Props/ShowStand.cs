/*
 * Builds the stand as one cached mesh: a gold rim, a top of coloured wedges and a ring of twelve
 * ivory beads.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The low, gilded disc over which a prize floats on the road.</summary>
public static class ShowStand
{
    public const float Radius = 1.15f;

    private const float Top = 0.12f;

    public static void Build(Node parent) => parent.Add("Stand").Show(Models.Cached("ShowStand", BuildMesh), PropMaterials.ToyGround);

    private static MeshBuilder BuildMesh()
    {
        const int sides = 36;
        var mesh = new MeshBuilder();
        // The rim climbs to 0.16 and drops to 0.12 at radius 0.91, just where the wedges start, so
        // the two lathes meet without a gap.
        mesh.Painted(Gold).Lathe([new(Radius, 0f), new(Radius - 0.05f, Top + 0.04f), new(Radius - 0.2f, Top + 0.04f), new(Radius - 0.24f, Top)], sides)
            .Painted(Paint.Wedges(Ivory, Sapphire, 12)).Lathe([new(Radius - 0.24f, Top), new(0f, Top)], sides)
            .Painted(Ivory);
        return mesh.Around(12, () => mesh.Sphere(new Vector3(0f, Top + 0.05f, Radius - 0.12f), 0.06f, sides: 6));
    }
}
