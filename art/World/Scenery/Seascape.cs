namespace Zorvelkan.Art;

/// <summary>One tile of the open water, with the islets, boats, balloons and low clouds that pass on both sides of the road.</summary>
/// <remarks>Every tile is the same, so the grid can jump forward by a whole tile unseen.</remarks>
public static class Seascape
{
    private const int Rows = 6;

    public static IReadOnlyList<Region> Regions { get; } =
        [Tropics.Region, Gardens.Region, Desert.Region, Arctic.Region, Volcanoes.Region, Crystals.Region];

    /// <summary>Shows the water centred on the node, which is to lie at the water level.</summary>
    public static MeshRenderer AddWater(Node tile) => tile.Show(Models.Cached("Water", BuildWater), WorldMaterials.Water);

    public static Node AddScenery(Node? tile, Region region)
    {
        var scenery = new Node(region.Name, tile);
        var random = new RandomSource(4);
        for (var place = 0; place < 2 * Rows; place++)
        {
            var (row, side) = (place / 2, place % 2 * 2 - 1);
            Node Add(Mesh mesh, Material material, Spread away, Spread height, float shift, Spread scale)
            {
                var along = ((row + shift + side * 0.22f + random.Range(-0.1f, 0.1f)) / Rows - 0.5f) * WorldScale.WaterTileSize;
                var position = new Vector3(side * random.Range(away.Min, away.Max), random.Range(height.Min, height.Max), along);
                var node = scenery.Add(mesh.Name, position, Vector3.UnitY * (random.Range(-35f, 35f) + row % 2 * 180f));
                node.SetUniformScale(random.Range(scale.Min, scale.Max));
                node.Show(mesh, material);
                return node;
            }

            // What is near stays below the road, and what is tall stays clear of the widest arena and its cameras.
            Add(region.Islet(place), WorldMaterials.Scenery, away: (12, 18), height: 0, shift: 0.5f, scale: (0.8f, 1));
            switch ((row + (side + 1)) % 4)
            {
                case 0:
                    var landmark = Add(region.Landmark, WorldMaterials.Scenery, away: (26, 36), height: 0, shift: 0.1f, scale: (1.3f, 1.6f));
                    if (region.Smoke is { } vent)
                        Effects.Smoke(landmark.Add("Smoke", vent));
                    break;
                case 1:
                    Add(Drifters.Balloon(place), WorldMaterials.Drifting, away: (19, 25), height: (14, 22), shift: 0.9f, scale: (1, 1.2f));
                    Add(region.Floater, WorldMaterials.Drifting, away: (8, 13), height: 0, shift: 0, scale: 1);
                    break;
                case 2:
                    Add(region.Islet(row), WorldMaterials.Scenery, away: (32, 58), height: 0, shift: 0.2f, scale: (1.7f, 2.3f));
                    break;
                default:
                    Add(Drifters.Cloud, WorldMaterials.Drifting, away: (40, 52), height: (6, 11), shift: 0.3f, scale: (1.3f, 1.9f));
                    Add(region.Floater, WorldMaterials.Drifting, away: (14, 24), height: 0, shift: 0, scale: 1.2f);
                    break;
            }
        }

        return scenery;
    }

    private static MeshBuilder BuildWater()
    {
        const float half = WorldScale.WaterTileSize / 2f;
        return new MeshBuilder().Quad(new(-half, 0f, -half), new(-half, 0f, half), new(half, 0f, half), new Vector3(half, 0f, -half), Vector3.UnitY);
    }
}
