/*
 * Models the scenery of a snowy region and offers it as one Region, which holds the builders
 * themselves and not finished meshes. A builder appends its shapes to the MeshBuilder it is given
 * and keeps no state of its own. It lays terrain from the shared Ground first, then stands its
 * props on top by repeating the islet's height in their positions.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>Icebergs, snowy pines, igloos and snowmen, among drifting floes.</summary>
internal static class Arctic
{
    // Brighter than white, so that no side of it is lit to grey.
    private static readonly Color Snow = new(1.1f, 1.14f, 1.2f);
    private static readonly Color Ice = Color.Hex(0x6FC8F5);
    private static readonly Color Needles = Color.Hex(0x1F8F8A);
    /// <summary>
    /// Static fields are set in the order they are written, so Ice and Snow must stay above this
    /// line, or the terrain would take their default values.
    /// </summary>
    private static readonly Terrain Ground = new(Ice, Snow, [Color.Hex(0x5A9FE8), Color.Hex(0xA5E2FF), Ice, Snow, Snow]);

    public static Region Region { get; } = new(nameof(Arctic), [AddPines, AddIgloo, AddIceberg, AddSnowman, AddLonePine], AddPeak, AddFloe);

    private static void AddPines(MeshBuilder mesh)
    {
        // The last number is the height of the islet's top. Both pines stand at the same 2.4, so
        // change all of them together or the trees float or sink.
        Ground.AddIslet(mesh, 2.5f, 2.4f);
        mesh.AddPine(new Vector3(0.7f, 2.4f, 0.5f), 1.35f, Needles, Snow);
        mesh.AddPine(new Vector3(-1.1f, 2.4f, -0.5f), 0.95f, Needles, Snow);
    }

    private static void AddIgloo(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.8f, 1.6f);
        using var top = mesh.Place(Vector3.UnitY * 1.6f);
        // A quarter circle turned about the upright axis makes the dome. The tube is longer than
        // the dome is wide, 4.6 against 3.8, so an entrance sticks out at either end, and the gold
        // cylinder within it stops 0.1 short of both mouths.
        mesh.Painted(Paint.Bands(Snow, Ground.Layers[1], Vector3.UnitY, 0.6f)).Lathe([.. Outlines.Arc(Vector2.Zero, 1.9f, 0f, 90f, 4)], 10)
            .Painted(Snow).Tube([new(0f, 0.2f, -2.3f), new(0f, 0.2f, 2.3f)], 0.85f)
            .Painted(Gold).Cylinder(new Vector3(0f, 0.2f, -2.2f), new Vector3(0f, 0.2f, 2.2f), 0.8f, sides: 8);
    }

    private static void AddIceberg(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.6f);
        mesh.IsFaceted = true;
        AddShard(new Vector3(0f, 0f, 0.3f), 2.3f, 6.5f);
        AddShard(new Vector3(1.8f, 0f, -0.8f), 1.4f, 3.6f);
        AddShard(new Vector3(-1.8f, 0f, -0.6f), 1.2f, 2.4f);

        void AddShard(Vector3 foot, float radius, float height)
        {
            // The tilt follows from the foot's x: the middle shard stands upright, while those at
            // 1.8 and -1.8 tilt by 9 degrees in opposite directions.
            using var placed = mesh.Place(foot, Vector3.UnitZ * foot.X * -5f);
            mesh.Painted(Paint.Rising(Ice, 0f, Snow, 0.7f * height))
                .Lathe([new(radius, 0f), new(0.7f * radius, 0.55f * height), new(0f, height)], 5, twist: 10f);
        }
    }

    private static void AddSnowman(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.2f, 1.5f);
        mesh.Painted(Snow).Sphere(Vector3.UnitY * 2.5f, 1.3f, sides: 9).Sphere(Vector3.UnitY * 4.3f, 0.9f, sides: 9)
            .Painted(Ruby).Lathe([new(0.95f, 3.45f), new(0.85f, 3.85f)], 8).Cone(Vector3.UnitY * 4.85f, new Vector3(0.3f, 6.3f, 0f), 0.8f, sides: 8);

        // A face on both sides, since every other islet is turned round.
        mesh.Around(2, () => mesh
            .Painted(DeepGold).Cone(new Vector3(0f, 4.25f, -0.8f), new Vector3(0f, 4.2f, -1.7f), 0.2f, sides: 4)
            .Painted(Iron).Mirrored(() => mesh.Sphere(new Vector3(0.32f, 4.55f, -0.76f), 0.14f, sides: 4)));
    }

    private static void AddLonePine(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 1.9f, 3f);
        mesh.AddPine(Vector3.UnitY * 3f, 1.4f, Needles, Snow);
    }

    private static void AddPeak(MeshBuilder mesh)
    {
        // The scale has to be in place before the iceberg is built, and lasts until the method
        // returns. It takes the tallest shard from 6.5 to 10.4.
        using var enlarged = mesh.Place(scale: new Vector3(1.6f));
        AddIceberg(mesh);
    }

    private static void AddFloe(MeshBuilder mesh) => Ground.AddRock(mesh, Vector3.UnitY * -0.2f, 1.6f, 0.8f);
}
