/*
 * Models small islands by adding simple parts to one MeshBuilder: a beach first, then rocks, then
 * plants or a tower on top. Shape and Lighthouse choose a composing method, and Build passes it to
 * the model cache under a name taken from that method. Heights are tied together by hand: a
 * plant's foot repeats the height of the rock below it, or lies a little under the sand, so
 * changing a rock means moving what stands on it.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The rocks in the water, with their beaches, lawns and trees. Each stands on its origin, at the water level.</summary>
internal static class Islets
{
    // Alpha 0 has the scenery's shader multiply these by the leaves' colour.
    private static readonly Color Leaf = new(1f, 1f, 0.95f, 0f);
    private static readonly Color DeepLeaf = new(0.5f, 0.68f, 0.8f, 0f);
    private static readonly Color Lawn = new(1.2f, 1f, 0.95f, 0f);
    private static readonly Color Sand = Color.Hex(0xFFE9B0);

    /// <summary>
    /// The order decides which islet an index gives: 7 leaves 2 and so gives AddCrag. An index of
    /// -1 leaves -1 and throws.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Shapes = [AddPalmBeach, AddGrove, AddCrag, AddPalmRock, AddPines];

    public static Mesh Lighthouse => Build(AddLighthouse);

    /// <summary>The shapes repeat.</summary>
    public static Mesh Shape(int index) => Build(Shapes[index % Shapes.Length]);

    /// <summary>
    /// The key drops the first three letters of the method's name, so AddCrag is cached as
    /// "Islets/Crag". Methods passed here need distinct names that begin with "Add"; a lambda would
    /// not do.
    /// </summary>
    private static Mesh Build(Action<MeshBuilder> add) => Models.Cached($"Islets/{add.Method.Name["Add".Length..]}", roughFrom: 70, add);

    private static void AddPalmBeach(MeshBuilder mesh)
    {
        AddBeach(mesh, 3.6f);
        AddRock(mesh, new Vector3(-1.5f, 0f, 0.9f), 1.2f, 1.5f);
        // The sand is about 0.63 high here, so a foot at 0.3 buries the base of the trunk.
        AddPalm(mesh, new Vector3(0.4f, 0.3f, 0f), lean: 1.1f, size: 1.15f);
        AddPalm(mesh, new Vector3(-0.2f, 0.3f, -1.1f), lean: -1.3f, size: 0.8f);
    }

    private static void AddGrove(MeshBuilder mesh)
    {
        AddBeach(mesh, 4.1f);
        AddRock(mesh, Vector3.Zero, 2.7f, 2.6f);
        AddRock(mesh, new Vector3(2.6f, 0f, -1.2f), 1.2f, 1.3f);
        // 2.6 is the height of the big rock, whose top rises only 0.1 more towards its middle.
        AddTree(mesh, new Vector3(-0.8f, 2.6f, 0.4f), 1.2f);
        AddTree(mesh, new Vector3(1.1f, 2.6f, -0.5f), 0.8f);
    }

    private static void AddCrag(MeshBuilder mesh)
    {
        AddBeach(mesh, 3.3f);
        AddRock(mesh, Vector3.Zero, 1.8f, 5f);
        AddRock(mesh, new Vector3(1.8f, 0f, -0.9f), 1.3f, 2.7f);
        AddRock(mesh, new Vector3(-1.5f, 0f, -1.4f), 0.9f, 1.2f);
        AddTree(mesh, Vector3.UnitY * 5f, 0.85f);
    }

    private static void AddPalmRock(MeshBuilder mesh)
    {
        AddBeach(mesh, 3.7f);
        AddRock(mesh, new Vector3(0.5f, 0f, 0.3f), 2.3f, 2.1f);
        AddPalm(mesh, new Vector3(0.8f, 2.1f, 0.4f), lean: 0.9f, size: 1f);
        // This palm stands on the sand beside the rock, hence its low foot.
        AddPalm(mesh, new Vector3(-2.3f, 0.2f, -0.6f), lean: -1.2f, size: 0.85f);
    }

    private static void AddPines(MeshBuilder mesh)
    {
        AddBeach(mesh, 3.8f);
        AddRock(mesh, Vector3.Zero, 2.4f, 3.3f);
        AddRock(mesh, new Vector3(-2.3f, 0f, -1f), 1.2f, 1.6f);
        AddPine(mesh, new Vector3(0.6f, 3.3f, 0.5f), 1.1f);
        AddPine(mesh, new Vector3(-0.9f, 3.3f, -0.5f), 0.75f);
    }

    private static void AddLighthouse(MeshBuilder mesh)
    {
        const int bands = 5;
        const float height = 5f;
        AddBeach(mesh, 4f);
        AddRock(mesh, Vector3.Zero, 2.6f, 2.4f);
        AddRock(mesh, new Vector3(2.7f, 0f, -0.7f), 1.1f, 1.2f);
        // From here on heights count from the top of the main rock, so the beach and the rocks
        // have to be added before this.
        using var foot = mesh.Place(Vector3.UnitY * 2.4f);
        // Six rings make five bands, each 1 high. The radius shrinks from 1.15 to 0.7, which is
        // where the iron gallery begins; the lamp and the roof likewise start at the height where
        // the part below them ends.
        mesh.Painted(Paint.Bands(Ivory, Ruby, Vector3.UnitY, height / bands))
            .Lathe([.. Enumerable.Range(0, bands + 1).Select(i => new Vector2(1.15f - 0.09f * i, height * i / bands))], 10)
            .Painted(Iron).Lathe([new(0.7f, height), new(1.1f, height + 0.2f), new(1.1f, height + 0.4f), new(0.5f, height + 0.4f)], 10)
            .Painted(PaleGold).Lathe([new(0.58f, height + 0.4f), new(0.58f, height + 1.3f)], 8)
            .Painted(Ruby).Cone(Vector3.UnitY * (height + 1.3f), Vector3.UnitY * (height + 2.2f), 0.9f);
    }

    /// <summary>A low mound of sand in a wavy ring of surf.</summary>
    private static void AddBeach(MeshBuilder mesh, float radius)
    {
        var sides = mesh.SidesFor(20);
        // Each Vector2 holds a ring's radius and its height.
        void AddRing(Color colour, Vector2 outer, Vector2 inner) => mesh.Painted(colour).Sheet(sides, 1, (side, edge) =>
        {
            var ring = edge == 0 ? outer : inner;
            var turn = (float)side / sides;
            // Three waves and five waves fit into a full turn, so the outline closes on itself.
            // The radius shifts the first wave, which gives beaches of different sizes different
            // outlines, and together the waves move the edge by at most 12%.
            var round = Outlines.Polar(360f * turn, ring.X * (1f + 0.07f * float.SinPi(6f * turn + radius) + 0.05f * float.CosPi(10f * turn)));
            return new Corner(new Vector3(round.X, ring.Y, round.Y), Vector3.UnitY);
        });

        AddRing(Color.White, new Vector2(radius + 0.45f, 0.1f), new Vector2(radius, 0.1f));
        // The sand's outer ring has the radius and height of the surf's inner ring, so the two
        // meet without a gap. The inner radius of 0 closes the mound at its top, 0.7 high.
        AddRing(Sand, new Vector2(radius, 0.1f), new Vector2(0f, 0.7f));
    }

    /// <summary>A rough, layered column under an overhanging lawn.</summary>
    private static void AddRock(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        const int sides = 8;
        // The overhanging lawn takes a quarter of the height, up to 0.5: 0.3 on a rock 1.2 high,
        // 0.5 on one 5 high.
        var lip = MathF.Min(0.5f, 0.25f * height);
        // X is a share of the radius, Y a true height. Each layer spans two neighbouring points,
        // so there must be one more point than colours. The third and fourth points share a
        // height, which makes the flat underside of the overhang.
        Vector2[] profile = [new(1.08f, 0f), new(0.9f, 0.4f * height), new(0.88f, height - lip), new(1.04f, height - lip), new(0.94f, height), new(0f, height + 0.1f)];
        Color[] layers = [Color.Hex(0xD99A78), Color.Hex(0xF5C396), DeepLeaf, Leaf, Lawn];
        // Seeding from the size gives a rock the same outline each time it is built.
        var random = new RandomSource((int)(radius * height * 100f));
        // One factor per side serves all the rings, so bumps run up the whole column.
        var roughness = Enumerable.Range(0, sides).Select(_ => random.Range(0.86f, 1.1f)).ToArray();
        using var placed = mesh.Place(foot);
        mesh.IsFaceted = true;
        for (var layer = 0; layer < layers.Length; layer++)
        {
            mesh.Painted(layers[layer]).Sheet(sides, 1, (side, edge) =>
            {
                var ring = layer + edge;
                // The first three rings are turned by 0, 12 and 24 degrees, which twists the
                // stone; the rest stay at 24, so the lawn sits straight on it. The remainder makes
                // the last column reuse the first side's roughness and closes the seam.
                var round = Outlines.Polar(360f * side / sides + Math.Min(ring, 2) * 12f, profile[ring].X * radius * roughness[side % sides]);
                var facing = Outlines.EdgeNormal(profile[layer], profile[layer + 1]);
                return new Corner(new Vector3(round.X, profile[ring].Y, round.Y), new Vector3(round.X * facing.X, facing.Y + 0.01f, round.Y * facing.X));
            });
        }

        // Trees added later to the same mesh must not inherit the facets.
        mesh.IsFaceted = false;
    }

    private static void AddTree(MeshBuilder mesh, Vector3 foot, float size)
    {
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        // The trunk starts 0.1 below the foot to hide the joint, and ends at 1.2, inside the crown
        // that begins at 1.05.
        mesh.Painted(Wood).Lathe([new(0.28f, -0.1f), new(0.16f, 1.2f)], 5)
            .Painted(Paint.Rising(DeepLeaf, 0.9f, Leaf, 2.3f)).Sphere(Vector3.UnitY * 2f, 0.95f, sides: 9)
            .Mirrored(() => mesh.Sphere(new Vector3(0.75f, 1.5f, 0f), 0.62f, sides: 7));
    }

    private static void AddPine(MeshBuilder mesh, Vector3 foot, float size)
    {
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        mesh.Painted(Wood).Lathe([new(0.24f, -0.1f), new(0.18f, 0.7f)], 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.55, 1.25 and 1.95 and are 1.4 high, so each reaches halfway into
            // the next and no trunk shows between them.
            var y = 0.55f + 0.7f * tier;
            mesh.Painted(Paint.Rising(Leaf, y, DeepLeaf, y + 1.1f)).Lathe([new(1.15f - 0.27f * tier, y), new(0f, y + 1.4f)], 8);
        }
    }

    private static void AddPalm(MeshBuilder mesh, Vector3 foot, float lean, float size)
    {
        const int steps = 3;
        using var placed = mesh.Place(foot, scale: new Vector3(size));
        var top = new Vector3(lean, 3.6f, 0f);
        mesh.Painted(Wood).Tube(Sweeps.Bend(Vector3.Zero, new Vector3(lean, 1.5f, 0f), top, steps: 4), along => 0.27f - 0.11f * along, sides: 5);

        // A frond is a ridge that arches outwards and tapers at both ends.
        var spine = Sweeps.Bend(Vector3.Zero, new Vector3(0f, 1f, 1.2f), new Vector3(0f, -0.6f, 2.1f), steps);
        // Placed inside the palm's own placement, so the crown scales with the trunk and sits on
        // its tip. The tilt follows the sign of the lean.
        using var crown = mesh.Place(top, Vector3.UnitZ * lean * -8f);
        mesh.Painted(Paint.Rising(DeepLeaf, -0.7f, Leaf, 0.35f)).Around(7, () => mesh.Sheet(2, steps, (across, along) =>
        {
            // Across runs over 0, 1 and 2, so side is -1, 0 and 1: the middle is the ridge, and
            // the edges lie 0.5 out and 0.3 lower. At both ends the width of 0 draws them together
            // into a point.
            var width = along is 0 or steps ? 0f : 0.5f;
            var side = across - 1f;
            return new Corner(spine[along] + new Vector3(side, -0.6f * MathF.Abs(side), 0f) * width, new Vector3(side * 0.6f, 1f, 0.4f * (along - 1)));
        }));
    }
}
