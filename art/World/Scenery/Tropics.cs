/*
 * Describes the tropical region as a list of builder methods, which Region runs when a mesh is
 * first needed. Each islet builder lays a beach, sets rocks on it through the shared terrain, then
 * plants the rock tops or the sand. Region cuts the first three letters off a builder's name to
 * make its cache key, so the names must start with "Add" and differ within the region.
 */
using static Zorvelkan.Art.Plants;
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>Sandy islets with palms and lawns, and a lighthouse.</summary>
internal static class Tropics
{
    /// <summary>
    /// The cap's three layers take the plants' colours, whose zero alpha makes the grass follow the
    /// sky as leaves do. AddRock pairs each layer with two neighbouring rings of its six-ring
    /// profile, so a sixth colour would run past the end.
    /// </summary>
    private static readonly Terrain Ground = new(Color.White, Color.Hex(0xFFE9B0), [Color.Hex(0xD99A78), Color.Hex(0xF5C396), DeepLeaf, Leaf, Lawn]);

    public static Region Region { get; } =
        new(nameof(Tropics), [AddPalmBeach, AddGrove, AddCrag, AddPalmRock, AddPines], AddLighthouse, Drifters.AddSailboat);

    private static void AddPalmBeach(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.6f);
        Ground.AddRock(mesh, new Vector3(-1.5f, 0f, 0.9f), 1.2f, 1.5f);
        // The sand here is about 0.6 high, so a foot at 0.3 sinks the trunk's base into it.
        mesh.AddPalm(new Vector3(0.4f, 0.3f, 0f), lean: 1.1f, size: 1.15f);
        mesh.AddPalm(new Vector3(-0.2f, 0.3f, -1.1f), lean: -1.3f, size: 0.8f);
    }

    private static void AddGrove(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 4.1f);
        Ground.AddRock(mesh, Vector3.Zero, 2.7f, 2.6f);
        Ground.AddRock(mesh, new Vector3(2.6f, 0f, -1.2f), 1.2f, 1.3f);
        // A plant's foot repeats the height of the rock under it, here 2.6; change both together.
        mesh.AddTree(new Vector3(-0.8f, 2.6f, 0.4f), 1.2f);
        mesh.AddTree(new Vector3(1.1f, 2.6f, -0.5f), 0.8f);
    }

    private static void AddCrag(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.3f);
        Ground.AddRock(mesh, Vector3.Zero, 1.8f, 5f);
        Ground.AddRock(mesh, new Vector3(1.8f, 0f, -0.9f), 1.3f, 2.7f);
        Ground.AddRock(mesh, new Vector3(-1.5f, 0f, -1.4f), 0.9f, 1.2f);
        // The crown tops out near 5 + 2.95 * 0.85 = 7.5, within the 8 that Region allows an islet.
        mesh.AddTree(Vector3.UnitY * 5f, 0.85f);
    }

    private static void AddPalmRock(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.7f);
        Ground.AddRock(mesh, new Vector3(0.5f, 0f, 0.3f), 2.3f, 2.1f);
        mesh.AddPalm(new Vector3(0.8f, 2.1f, 0.4f), lean: 0.9f, size: 1f);
        mesh.AddPalm(new Vector3(-2.3f, 0.2f, -0.6f), lean: -1.2f, size: 0.85f);
    }

    private static void AddPines(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.8f);
        Ground.AddRock(mesh, Vector3.Zero, 2.4f, 3.3f);
        Ground.AddRock(mesh, new Vector3(-2.3f, 0f, -1f), 1.2f, 1.6f);
        // The light colour is at the hem here, the reverse of AddTree's shading.
        mesh.AddPine(new Vector3(0.6f, 3.3f, 0.5f), 1.1f, Leaf, DeepLeaf);
        mesh.AddPine(new Vector3(-0.9f, 3.3f, -0.5f), 0.75f, Leaf, DeepLeaf);
    }

    private static void AddLighthouse(MeshBuilder mesh)
    {
        const int bands = 5;
        const float height = 5f;
        Ground.AddBeach(mesh, 4f);
        Ground.AddRock(mesh, Vector3.Zero, 2.6f, 2.4f);
        Ground.AddRock(mesh, new Vector3(2.7f, 0f, -0.7f), 1.1f, 1.2f);
        using var foot = mesh.Place(Vector3.UnitY * 2.4f);
        // A band is as tall as the gap between two rings, 5 / 5 = 1, so the colours can change at
        // a ring. The last ring's radius, 1.15 - 0.09 * 5 = 0.7, is where the gallery starts.
        mesh.Painted(Paint.Bands(Ivory, Ruby, Vector3.UnitY, height / bands))
            .Lathe([.. Enumerable.Range(0, bands + 1).Select(i => new Vector2(1.15f - 0.09f * i, height * i / bands))], 10)
            .Painted(Iron).Lathe([new(0.7f, height), new(1.1f, height + 0.2f), new(1.1f, height + 0.4f), new(0.5f, height + 0.4f)], 10)
            .Painted(PaleGold).Lathe([new(0.58f, height + 0.4f), new(0.58f, height + 1.3f)], 8)
            .Painted(Ruby).Cone(Vector3.UnitY * (height + 1.3f), Vector3.UnitY * (height + 2.2f), 0.9f);
    }
}
