/*
 * Builds clusters of five-sided crystals, on an islet, on a beach or straight out of the water,
 * and hands the builders to a Region. They differ in colour, size and ground but share AddCluster,
 * which sets one prism in the middle and a ring of shorter, leaning ones round it.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>Clusters of giant crystals on golden shores. None has the gems' own colour, so none looks like a thing to collect.</summary>
internal static class Crystals
{
    private static readonly Color Aqua = Color.Hex(0x2FD5F0);
    private static readonly Color Emerald = Color.Hex(0x2FDB9A);
    private static readonly Color Glint = new(1.25f, 1.3f, 1.3f);
    private static readonly Terrain Ground = new(Color.White, PaleGold,
        [Color.Hex(0x5B47B8), Color.Hex(0x8570E0), DeepGold, Gold, PaleGold]);

    public static Region Region { get; } = new(nameof(Crystals), [AddAquamarines, AddTopazes, AddEmeralds], AddSpire, AddSplinters);

    private static void AddAquamarines(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.4f, 1.8f);
        // The cluster starts 0.2 below the islet's top of 1.8, so that the leaning prisms' feet
        // stay buried.
        AddCluster(mesh, ground: 1.6f, height: 5.4f, Aqua);
    }

    private static void AddTopazes(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 1.9f, 3.4f);
        AddCluster(mesh, ground: 3.2f, height: 3.8f, DeepGold);
    }

    private static void AddEmeralds(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.4f);
        AddCluster(mesh, ground: 0.2f, height: 6f, Emerald);
    }

    private static void AddSpire(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 3.2f, 2f);
        AddCluster(mesh, ground: 1.8f, height: 9f, Sapphire);
    }

    private static void AddSplinters(MeshBuilder mesh) => AddCluster(mesh, ground: -0.4f, height: 2.6f, Aqua, outer: 3);

    private static void AddCluster(MeshBuilder mesh, float ground, float height, Color colour, int outer = 5)
    {
        mesh.IsFaceted = true;
        using var placed = mesh.Place(Vector3.UnitY * ground);
        using (mesh.Place(euler: Vector3.UnitZ * 9f))
            AddPrism(height, lean: 0f);

        var index = 0;
        // The counter goes up with each prism placed, so lengths cycle through 0.85, 0.68 and 0.51
        // of the height. A cluster 5.4 high gets 4.59, 3.67, 2.75 and then starts again.
        mesh.Around(outer, () => AddPrism(height * (0.85f - 0.17f * (index++ % 3)), lean: 34f), startDegrees: 70f);

        void AddPrism(float length, float lean)
        {
            using var leaning = mesh.Place(Vector3.UnitZ * 0.002f * lean * height, Vector3.UnitX * lean);
            // The glint would be complete only at 1.25 of the length, beyond the tip, so even the
            // tip keeps some of the crystal's colour.
            mesh.Painted(Paint.Rising(colour, 0.45f * length, Glint, 1.25f * length))
                .Lathe([new(0.12f * length, 0f), new(0.18f * length, 0.74f * length), new(0f, length)], 5);
        }
    }
}
