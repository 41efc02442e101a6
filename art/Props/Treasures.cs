using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The gem, the key and the crown.</summary>
public static class Treasures
{
    private const float GemHeight = 0.55f;
    private const float KeyHeight = 1.05f;

    /// <summary>A cut stone 0.6 across, centred on its origin.</summary>
    public static Mesh GemMesh => Models.Cached("Gem", () => AddGem(new MeshBuilder(), 0.3f, sides: 8));

    /// <summary>A crown 1 across at its band, standing on its origin.</summary>
    public static Mesh CrownMesh => Models.Cached("Crown", roughFrom: 16, AddCrown);

    /// <summary>A gem floating above the parent's origin; it spins about its node's y axis.</summary>
    public static MeshRenderer Gem(Node parent) =>
        parent.Add("Gem", Vector3.UnitY * GemHeight).Show(GemMesh, PropMaterials.Gem).WithShadow();

    /// <summary>A key floating above the parent's origin; its node's z axis points up, and it spins about that.</summary>
    public static MeshRenderer Key(Node parent) =>
        parent.Add("Key", Vector3.UnitY * KeyHeight, new Vector3(-90f, 0f, 0f))
            .Show(Models.Cached("Key", roughFrom: 22, AddKey), PropMaterials.Metal)
            .WithShadow();

    /// <summary>A crown whose band is <paramref name="width"/> across, standing on the parent's origin.</summary>
    public static MeshRenderer Crown(Node parent, float width)
    {
        var crown = parent.Add("CrownModel");
        crown.LocalScale = new Vector3(width);
        return crown.Show(CrownMesh, PropMaterials.Metal);
    }

    /// <summary>Adds a brilliant-cut stone, point down, centred on the builder's origin.</summary>
    public static MeshBuilder AddGem(MeshBuilder mesh, float radius, int sides = 6)
    {
        Corner At(float step, float spread, float height)
        {
            var round = Outlines.Polar(360f * step / sides, spread);
            var position = new Vector3(round.X, height, round.Y) * radius;
            return new Corner(position, position);
        }

        var wasFaceted = mesh.IsFaceted;
        mesh.IsFaceted = true;
        for (var i = 0; i < sides; i++)
        {
            var (table, nextTable) = (At(i - 0.5f, 0.6f, 0.8f), At(i + 0.5f, 0.6f, 0.8f));
            var (girdle, nextGirdle) = (At(i, 1f, 0.3f), At(i + 1, 1f, 0.3f));
            mesh.Triangle(At(0f, 0f, 0.8f), table, nextTable)
                .Triangle(table, girdle, nextTable)
                .Triangle(girdle, nextGirdle, nextTable)
                .Triangle(girdle, nextGirdle, At(0f, 0f, -1.05f));
        }

        mesh.IsFaceted = wasFaceted;
        return mesh;
    }

    private static void AddKey(MeshBuilder mesh)
    {
        mesh.Paint = Gold;
        using var upAlongZ = mesh.Place(euler: new Vector3(90f, 0f, 0f));
        using var leaning = mesh.Place(euler: new Vector3(0f, 0f, -18f));
        mesh.Capsule(new Vector3(0f, -0.68f, 0f), new Vector3(0f, 0.12f, 0f), 0.085f)
            .RoundedBox(new Vector3(0.17f, -0.6f, 0f), new Vector3(0.34f, 0.14f, 0.12f), 0.04f, steps: 1)
            .RoundedBox(new Vector3(0.14f, -0.38f, 0f), new Vector3(0.28f, 0.14f, 0.12f), 0.04f, steps: 1)
            .Painted(DeepGold).Torus(new Vector3(0f, 0f, 0f), 0.1f, 0.05f, sides: 12, tubeSides: 6);
        using var bow = mesh.Place(new Vector3(0f, 0.42f, 0f), new Vector3(90f, 0f, 0f));
        mesh.Painted(Gold).Torus(Vector3.Zero, 0.27f, 0.095f)
            .Around(3, () => mesh.Sphere(new Vector3(0f, 0f, -0.39f), 0.085f, sides: 8));
        mesh.Painted(Ruby).Ellipsoid(Vector3.Zero, new Vector3(0.2f, 0.11f, 0.2f), sides: 10);
    }

    private static void AddCrown(MeshBuilder mesh)
    {
        const int points = 6;
        const int stepsPerPoint = 4;
        const float bandHeight = 0.28f;
        const float pointHeight = 0.68f;
        const float flare = 0.2f;
        mesh.Paint = Paint.Rising(DeepGold, -0.1f, PaleGold, 0.9f);

        // Four rings climb the outside, cross the jagged top and come down the inside.
        mesh.Sheet(points * stepsPerPoint, 3, (step, ring) =>
        {
            var peak = MathF.Abs(step % stepsPerPoint * 2f / stepsPerPoint - 1f);
            var height = ring is 0 or 3 ? 0f : float.Lerp(bandHeight, pointHeight, peak * (0.4f + 0.6f * peak));
            var round = Outlines.Polar(360f * step / (points * stepsPerPoint));
            var outwards = new Vector3(round.Y, 0f, round.X);
            var isOutside = ring < 2;
            var position = outwards * ((isOutside ? 0.5f : 0.43f) + flare * height) + Vector3.UnitY * height;
            return new Corner(position, (isOutside ? outwards : -outwards) + Vector3.UnitY * (ring is 1 or 2 ? 0.5f : 0f));
        });
        mesh.Painted(Gold).Torus(new Vector3(0f, 0.04f, 0f), 0.49f, 0.06f, sides: 24, tubeSides: 6)
            .Around(points, () => mesh.Sphere(new Vector3(0f, pointHeight, 0.465f + flare * pointHeight), 0.075f, sides: 9))
            .Painted(Ruby).Ellipsoid(new Vector3(0f, 0.16f, 0f), new Vector3(0.44f, 0.26f, 0.44f), sides: 12)
            .Around(3, AddJewel)
            .Painted(Sapphire).Around(3, AddJewel, startDegrees: 60f);

        void AddJewel() => mesh.Ellipsoid(new Vector3(0f, 0.26f, 0.55f), new Vector3(0.07f, 0.09f, 0.045f), sides: 6);
    }
}
