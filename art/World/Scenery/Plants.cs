/*
 * Adds trees, pines, palms and cacti to the mesh that a caller is building. Each method opens a
 * placement at the plant's foot, models the plant inside it with Y rising from zero, and lets the
 * placement end with the method, so that the size scales the whole plant. The methods share no
 * state but the leaf colours.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>What grows on the islets.</summary>
internal static class Plants
{
    // Alpha 0 has the scenery's shader multiply these by the leaves' colour, which follows the sky's.
    public static readonly Color Leaf = new(1f, 1f, 0.95f, 0f);
    public static readonly Color DeepLeaf = new(0.5f, 0.68f, 0.8f, 0f);
    /// <summary>
    /// Red above 1 lifts that part of the leaves' colour by a fifth, where the other two only keep
    /// or lower it.
    /// </summary>
    public static readonly Color Lawn = new(1.2f, 1f, 0.95f, 0f);

    public static void AddTree(this MeshBuilder mesh, Vector3 foot, float size)
    {
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        mesh.Painted(Wood).Lathe([new(0.28f, -0.1f), new(0.16f, 1.2f)], 5)
            .Painted(Paint.Rising(DeepLeaf, 0.9f, Leaf, 2.3f)).Sphere(Vector3.UnitY * 2f, 0.95f, sides: 9)
            .Mirrored(() => mesh.Sphere(new Vector3(0.75f, 1.5f, 0f), 0.62f, sides: 7));
    }

    public static void AddPine(this MeshBuilder mesh, Vector3 foot, float size, Color hem, Color tip)
    {
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        mesh.Painted(Wood).Lathe([new(0.24f, -0.1f), new(0.18f, 0.7f)], 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers start at 0.55, 1.25 and 1.95 and are 1.4 tall, so the first one's tip ends
            // level with the third one's hem and the cones overlap without a gap.
            var y = 0.55f + 0.7f * tier;
            mesh.Painted(Paint.Rising(hem, y, tip, y + 1.1f)).Lathe([new(1.15f - 0.27f * tier, y), new(0f, y + 1.4f)], 8);
        }
    }

    public static void AddPalm(this MeshBuilder mesh, Vector3 foot, float lean, float size)
    {
        const int steps = 3;
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        var top = new Vector3(lean, 3.6f, 0f);
        mesh.Painted(Wood).Tube(Sweeps.Bend(Vector3.Zero, new Vector3(lean, 1.5f, 0f), top, steps: 4), along => 0.27f - 0.11f * along, sides: 5);

        // A frond is a ridge that arches outwards and tapers at both ends.
        var spine = Sweeps.Bend(Vector3.Zero, new Vector3(0f, 1f, 1.2f), new Vector3(0f, -0.6f, 2.1f), steps);
        // Nested in the trunk's placement, so the crown scales with it. Its turn follows the lean:
        // 1.1 gives -8.8 about Z.
        using var crown = mesh.Place(top, Vector3.UnitZ * lean * -8f);
        mesh.Painted(Paint.Rising(DeepLeaf, -0.7f, Leaf, 0.35f)).Around(7, () => mesh.Sheet(2, steps, (across, along) =>
        {
            // No width at steps 0 and 3 draws the ends to points; between them the edges lie 0.5
            // out and 0.3 below the ridge.
            var width = along is 0 or steps ? 0f : 0.5f;
            var side = across - 1f;
            return new Corner(spine[along] + new Vector3(side, -0.6f * MathF.Abs(side), 0f) * width, new Vector3(side * 0.6f, 1f, 0.4f * (along - 1)));
        }));
    }

    public static void AddCactus(this MeshBuilder mesh, Vector3 foot, float size)
    {
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        mesh.Painted(Paint.Rising(Color.Hex(0x2E9E57), 0f, Color.Hex(0x7FDB62), 3f));
        // All three paths start on the trunk's axis, so the arms' lower ends are buried in it.
        Limb([Vector3.Zero, new(0f, 1.5f, 0f), new(0f, 2.9f, 0f)], 0.42f);
        Limb([new(0f, 1f, 0f), new(0.9f, 1.2f, 0f), new(1f, 2.2f, 0f)], 0.28f);
        Limb([new(0f, 1.5f, 0f), new(-0.85f, 1.7f, 0f), new(-0.95f, 2.5f, 0f)], 0.26f);

        void Limb(Vector3[] path, float radius)
        {
            mesh.Tube(path, radius, sides: 6);
            // The cap is not turned to follow the path, so a limb has to end nearly upright for
            // the two to fit.
            using var tip = mesh.Place(path[^1]);
            mesh.Lathe([new(radius, -0.05f), new(0.7f * radius, 0.6f * radius), new(0f, 0.9f * radius)], 6);
        }
    }
}
