/*
 * Builds a chest as a small tree of nodes, so that the lid can turn and the gems can be hidden
 * apart from the body. Build hangs the nodes and hands each a mesh cached by name, which the three
 * mesh methods draw from Size. The body and lid put painted wood and lining in submesh 0 and
 * metalwork in submesh 1, matching the order of the materials passed to Show.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The treasure chest, standing on its origin with its lock towards −z.</summary>
/// <param name="Body">Carries all the rest, to be squashed and rocked.</param>
/// <param name="Lid">Hinged along the back; a positive turn about x opens it.</param>
/// <param name="Hoard">The top of the heap of gems inside.</param>
/// <param name="Gems">That heap; switched off, it leaves the chest empty.</param>
public sealed record Chest(Node Body, Node Lid, Node Hoard, Node Gems)
{
    /// <summary>
    /// In degrees. Build leaves the lid shut, so whoever opens it must apply this turn.
    /// </summary>
    public const float OpenAngle = 112f;

    /// <summary>Of the body without its lid, which adds half the depth to the height.</summary>
    public static readonly Vector3 Size = new(3f, 1.45f, 2f);

    /// <summary>
    /// Shared by body and lid, so that their upright bands meet in one line at the rim.
    /// </summary>
    private const float BandX = 0.85f;

    /// <summary>
    /// The lid's node sits on the hinge, at the top of the back edge (0, 1.45, 1). Hoard hangs from
    /// the body, not from Gems, so it stays usable when the gems are switched off.
    /// </summary>
    public static Chest Build(Node parent)
    {
        var body = parent.Add("Body");
        body.Show(Models.Cached("ChestBody", BuildBody), PropMaterials.Toy, PropMaterials.Metal).WithShadow();
        var gems = body.Add("Gems").Show(Models.Cached("ChestGems", BuildGems), PropMaterials.Gem).Node;
        var lid = body.Add("Lid", new Vector3(0f, Size.Y, Size.Z / 2f));
        lid.Show(Models.Cached("ChestLid", BuildLid), PropMaterials.Toy, PropMaterials.Metal).WithShadow();
        return new Chest(body, lid, body.Add("Hoard", Vector3.UnitY * (Size.Y + 0.3f)), gems);
    }

    private static MeshBuilder BuildBody()
    {
        const int planks = 3;
        var mesh = new MeshBuilder();
        var plank = Size with { Y = Size.Y / planks };
        for (var i = 0; i < planks; i++)
            mesh.Painted(i % 2 == 0 ? Wood : DarkWood).RoundedBox(Vector3.UnitY * plank.Y * (i + 0.5f), plank, 0.06f, steps: 1);

        // The hoops are 0.26 high, so a centre at 0.13 rests the lower one exactly on the ground.
        mesh.Into(1).Painted(Gold);
        foreach (var y in (ReadOnlySpan<float>)[0.13f, Size.Y - 0.1f])
            mesh.RoundedBox(Vector3.UnitY * y, new Vector3(Size.X + 0.18f, 0.26f, Size.Z + 0.18f), 0.08f);

        mesh.Mirrored(() =>
        {
            mesh.Painted(Gold).RoundedBox(new Vector3(BandX, Size.Y / 2f, 0f), new Vector3(0.32f, Size.Y - 0.1f, Size.Z + 0.12f), 0.05f, steps: 1);
            mesh.Painted(PaleGold);
            foreach (var y in (ReadOnlySpan<float>)[0.5f, 0.95f])
                mesh.Sphere(new Vector3(BandX, y, -Size.Z / 2f - 0.05f), 0.075f, sides: 6);

            using (mesh.Place(new Vector3(Size.X / 2f + 0.06f, 0.75f, 0f), new Vector3(0f, 0f, 90f)))
                mesh.Painted(DeepGold).Torus(Vector3.Zero, 0.26f, 0.06f, sides: 14, tubeSides: 6);
        });
        return mesh.Into(0).Painted(Crimson).RoundedBox(Vector3.UnitY * Size.Y, new Vector3(Size.X - 0.3f, 0.08f, Size.Z - 0.3f), 0.03f, steps: 1);
    }

    private static MeshBuilder BuildGems()
    {
        var mesh = new MeshBuilder();
        // The fixed seed gives the same heap at each build.
        var random = new RandomSource(3);
        mesh.Ellipsoid(Vector3.UnitY * Size.Y, new Vector3(Size.X * 0.47f, 0.3f, Size.Z * 0.46f), sides: 8);
        for (var i = 0; i < 24; i++)
        {
            // Six columns by four rows, both spread over −1 to 1. The second i / 6 must stay an
            // integer division to give the row: i = 23 gives x = 5 / 2.5 − 1 = 1 and z = 3 / 1.5 −
            // 1 = 1.
            var (x, z) = (i % 6 / 2.5f - 1f, i / 6 / 1.5f - 1f);
            // Height falls off with the squares of x and z, which domes the heap: a corner gem
            // lies at 1.9 − 0.12 − 0.2 = 1.58.
            var position = new Vector3(x * 1.1f, Size.Y + 0.45f - 0.12f * x * x - 0.2f * z * z, z * 0.55f);
            using (mesh.Place(position, new Vector3(random.Range(-50, 50), random.Range(0, 360), random.Range(-50, 50))))
                Treasures.AddGem(mesh, 0.27f);
        }

        return mesh;
    }

    private static MeshBuilder BuildLid()
    {
        const int planks = 6;
        var mesh = new MeshBuilder();
        var radius = Size.Z / 2f;
        // Modelling starts at the hinge, so this moves back to the chest's middle. It holds until
        // the method returns, and the clasp's place is measured from it too.
        using var middle = mesh.Place(-Vector3.UnitZ * radius);
        using (mesh.Place(euler: new Vector3(0f, 90f, 0f)))
        {
            for (var i = 0; i < planks; i++)
            {
                // A wedge of 180 / 6 = 30 degrees from the axis to the rim; the quarter turn above
                // lays its extrusion along x.
                Vector2[] slice = [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, radius, 180f * i / planks, 180f * (i + 1) / planks, 2)];
                mesh.Painted(i % 2 == 0 ? Wood : DarkWood).Extrude(slice, Size.X);
            }
        }

        mesh.Painted(Crimson).RoundedBox(Vector3.Zero, new Vector3(Size.X - 0.3f, 0.08f, Size.Z - 0.3f), 0.03f, steps: 1)
            .Into(1).Painted(Gold).RoundedBox(Vector3.UnitY * 0.12f, new Vector3(Size.X + 0.18f, 0.22f, Size.Z + 0.18f), 0.08f)
            .Mirrored(() =>
            {
                using var band = mesh.Place(new Vector3(BandX, 0.03f, 0f), new Vector3(0f, 90f, 0f));
                mesh.Extrude(Outlines.Arc(Vector2.Zero, radius + 0.06f, 0f, 180f, 12), 0.32f, bevel: 0.04f);
            });

        // Part of the lid, so it lifts with it. Its tip reaches 0.6 below the rim, in front of the
        // body's upper hoop.
        using var clasp = mesh.Place(new Vector3(0f, -0.08f, -radius - 0.13f));
        // The keyhole is cut 0.02 deeper than the plate, or it would not stand out from it.
        return mesh.Painted(PaleGold).Extrude([new(-0.38f, 0.4f), new(-0.38f, -0.2f), new(0f, -0.52f), new(0.38f, -0.2f), new(0.38f, 0.4f)], 0.2f, 0.06f)
            .Into(0).Painted(Iron).Extrude([.. Outlines.Arc(new Vector2(0f, 0.1f), 0.13f, -60f, 240f, 8), new(-0.1f, -0.24f), new(0.1f, -0.24f)], 0.22f);
    }
}
