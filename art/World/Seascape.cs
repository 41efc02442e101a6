/*
 * Fills one tile of sea with islets and clouds, then shows the water on the tile's own node. Build
 * walks the rows and both sides of the road, and takes positions, sizes, turns and shapes from one
 * random sequence with a fixed seed. The models come from the cache by name, so the BuildX methods
 * run only to make a mesh, while AddIslet and AddCloud place it. An islet's mesh is divided into
 * numbered parts, each with its own material.
 */
namespace Zorvelkan.Art;

/// <summary>One tile of the open water, with the islets and low clouds that pass on both sides of the road.</summary>
/// <remarks>Every tile is the same, so the grid can jump forward by a whole tile unseen.</remarks>
public static class Seascape
{
    /// <summary>
    /// Each further shape is taller and thinner: shape 0 is 2.2 high and 3.3 in radius, shape 3 is
    /// 5.5 and 2.25. From shape 10 on the radius would be negative.
    /// </summary>
    private const int IsletShapes = 4;
    private const int Rows = 7;
    /// <summary>
    /// The three part numbers must match the order of the materials that AddIslet shows.
    /// </summary>
    private const int Rock = 0;
    private const int Foliage = 1;
    private const int Surf = 2;

    /// <summary>Shows a tile centred on the node, which is to lie at the water level, and returns the water's renderer.</summary>
    public static MeshRenderer Build(Node tile)
    {
        // The fixed seed makes every tile alike. Adding, dropping or reordering a draw below
        // changes everything placed after it.
        var random = new RandomSource(4);
        for (var row = 0; row < Rows; row++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Maps a row to a position along the tile, from -0.5 to 0.5 of its length. Row 0
                // with shift 0.5 on side -1 gives 0.28 / 7 - 0.5 = -0.46 before the jitter. The
                // side's 0.22 staggers the two shores, and each call uses up one draw.
                float Along(float shift) => ((row + shift + side * 0.22f + random.Range(-0.12f, 0.12f)) / Rows - 0.5f) * WorldScale.WaterTileSize;

                // The near ones stay clear of the widest arena and below the road.
                AddIslet(tile, random, new Vector3(side * random.Range(11f, 19f), 0f, Along(0.5f)), random.Range(0.65f, 0.95f));
                // Far islets and clouds alternate like a chessboard: row 0 has the islet on side
                // -1 and the cloud on side 1, and row 1 swaps them.
                if ((row + (side + 1) / 2) % 2 == 0)
                    AddIslet(tile, random, new Vector3(side * random.Range(30f, 62f), 0f, Along(0.2f)), random.Range(1.6f, 2.4f));
                else
                    AddCloud(tile, random, new Vector3(side * random.Range(19f, 34f), random.Range(5f, 9f), Along(0.9f)));
            }
        }

        return tile.Show(Models.Cached("Water", BuildWater), WorldMaterials.Water);
    }

    private static void AddIslet(Node tile, RandomSource random, Vector3 position, float scale)
    {
        var shape = random.Range(0, IsletShapes);
        var islet = tile.Add("Islet", position, Vector3.UnitY * random.Range(0f, 360f));
        islet.SetUniformScale(scale);
        // The key holds the shape alone, so islets of one shape share a mesh and differ only in
        // position, turn and scale.
        islet.Show(Models.Cached($"Islet{shape}", () => BuildIslet(shape)), WorldMaterials.Shaft, WorldMaterials.Borders, WorldMaterials.Cloud);
    }

    private static void AddCloud(Node tile, RandomSource random, Vector3 position)
    {
        // The cloud is longest along X, so a turn of at most 30 degrees keeps it lying mostly
        // across the road.
        var cloud = tile.Add("Cloud", position, Vector3.UnitY * random.Range(-30f, 30f));
        cloud.SetUniformScale(random.Range(1.3f, 2f));
        cloud.Show(Models.Cached("Cloud", BuildCloud), WorldMaterials.Cloud);
    }

    private static MeshBuilder BuildWater()
    {
        const float half = WorldScale.WaterTileSize / 2f;
        return new MeshBuilder().Quad(new(-half, 0f, -half), new(-half, 0f, half), new(half, 0f, half), new Vector3(half, 0f, -half), Vector3.UnitY);
    }

    private static MeshBuilder BuildCloud()
    {
        var mesh = new MeshBuilder();
        // Each puff reaches a quarter of its radius below zero, from 0.31 for the largest to 0.125
        // for the smallest, which keeps the underside nearly level.
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(0f, 0f, 1.25f), (-1.3f, 0.2f, 0.9f), (1.35f, -0.1f, 0.95f), (2.3f, 0.1f, 0.55f), (-2.2f, 0f, 0.5f)])
            mesh.Ellipsoid(new Vector3(x, radius * 0.6f, z), new Vector3(radius, radius * 0.85f, radius), sides: radius > 0.6f ? 12 : 8);

        return mesh;
    }

    private static MeshBuilder BuildIslet(int shape)
    {
        var mesh = new MeshBuilder();
        // Seeded by the shape, apart from the tile's sequence, so a mesh comes out the same
        // whenever it is built and building it doesn't disturb the layout.
        var random = new RandomSource(shape);
        var height = 2.2f + 1.1f * shape;
        var radius = 3.3f - 0.35f * shape;
        AddStack(mesh, random, Vector3.Zero, radius, height);
        AddStack(mesh, random, new Vector3(radius + 0.9f, 0f, 0.8f), 1.5f, height * 0.45f);
        AddStack(mesh, random, new Vector3(-radius * 0.8f, 0f, -radius - 0.6f), 0.8f, 0.9f);
        for (var i = 0; i < 3; i++)
        {
            // The jitter stays under the 120 degree spacing, so neighbouring trees are at least 80
            // degrees apart.
            var spot = Outlines.Polar(120f * i + random.Range(0f, 40f), radius * 0.42f);
            AddTree(mesh, new Vector3(spot.X, height, spot.Y), 1.15f - 0.24f * i, isPointed: shape % 2 == 1);
        }

        return mesh;
    }

    /// <summary>A rough, layered column of rock in a ring of surf.</summary>
    private static void AddStack(MeshBuilder mesh, RandomSource random, Vector3 foot, float radius, float height)
    {
        const int sides = 8;
        Vector2[] profile = [new(1.12f, -0.05f), new(0.88f, 0.3f), new(0.84f, 0.66f), new(1f, 0.84f), new(0.9f, 1f), new(0f, 1.04f)];
        Color[] layers = [Color.Hex(0xB89C94), Color.Hex(0xE6C8AA), Color.Hex(0xC9A78F), Color.Hex(0xFFF0D2), Color.Hex(0xFFF6DC)];
        // One value for each corner of each ring. Adjoining layers read the same values for the
        // ring they share, and side 8 wraps to side 0, so the rock has no cracks.
        var roughness = Enumerable.Range(0, sides * profile.Length).Select(_ => random.Range(0.88f, 1.1f)).ToArray();
        using var placed = mesh.Place(foot);
        mesh.Into(Rock).IsFaceted = true;
        for (var layer = 0; layer < layers.Length; layer++)
        {
            mesh.Painted(layers[layer]).Sheet(sides, 1, (side, edge) =>
            {
                var ring = layer + edge;
                var round = Outlines.Polar(360f * side / sides, profile[ring].X * radius * roughness[ring * sides + side % sides]);
                return new Corner(new Vector3(round.X, profile[ring].Y * height, round.Y), new Vector3(round.X, 0.5f, round.Y));
            });
        }

        // The setting stays on the mesh, so it is cleared before the surf and the trees are added.
        mesh.IsFaceted = false;
        // A disc just above the water: at radius 3.3 it extends to 4.13, past the 4.07 of the
        // roughest possible foot.
        mesh.Into(Surf).Painted(Color.White).Lathe([new(radius * 1.16f + 0.3f, 0.08f), new(0f, 0.08f)], 12);
    }

    private static void AddTree(MeshBuilder mesh, Vector3 foot, float size, bool isPointed)
    {
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        // The trunk goes with the rock's part and only the crown with the foliage. The chosen part
        // also stays on the mesh, so the crown below lands in it.
        mesh.Into(Rock).Painted(PropColours.DarkWood).Lathe([new(0.26f, -0.1f), new(0.15f, 1.1f)], 5)
            .Into(Foliage).Painted(Paint.Rising(Color.Hex(0xC8C0D0), 0.7f, Color.White, 2f));
        // The pointed profile steps out from 0.5 to 0.82 at height 1.7, which makes two tiers.
        // Both crowns start below the trunk's top at 1.1 and hide it.
        if (isPointed)
            mesh.Lathe([new(0f, 0.6f), new(1.1f, 0.7f), new(0.5f, 1.7f), new(0.82f, 1.7f), new(0f, 3.1f)], 8);
        else
            mesh.Ellipsoid(Vector3.UnitY * 1.75f, new Vector3(1.1f, 1f, 1.1f), sides: 9);
    }
}
