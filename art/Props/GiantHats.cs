/*
 * Draws the boss's helmets and hangs them on a figure. Designs maps each name to the method that
 * draws it, and Build, MeshOf and Draw all work from that name. Each design lays a Skullcap first
 * and then adds its ornaments, in a single submesh for the one metal material. A new helmet needs
 * only a drawing method and an entry in Designs.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The big boss's helmets. Each is modelled round a head of radius 1 that faces +z.</summary>
public static class GiantHats
{
    /// <summary>
    /// With BrowRadius this sets the band about 1.07 from the head's centre, over the lower edge of
    /// the dome.
    /// </summary>
    private const float BrowHeight = 0.42f;
    private const float BrowRadius = 0.98f;

    private static readonly Dictionary<string, Action<MeshBuilder>> Designs = new()
    {
        ["Horns"] = Horns,
        ["Crest"] = Crest,
        ["Spikes"] = Spikes,
        ["Crescent"] = Crescent,
    };

    public static IEnumerable<string> Names => Designs.Keys;

    /// <summary>To be built on a figure's hat anchor.</summary>
    public static Node Build(Node? parent, string name)
    {
        // The tilt and scale go on the child, so the returned node keeps a plain transform.
        var hat = new Node(name, parent);
        var model = hat.Add("Model", Vector3.Zero, -Vector3.UnitX * 10);
        model.SetUniformScale(Figure.HeadRadius);
        model.Show(MeshOf(name), PropMaterials.Metal);
        return hat;
    }

    public static Mesh MeshOf(string name) => Models.Cached($"GiantHat{name}", () => Draw(name));

    private static MeshBuilder Draw(string name)
    {
        var mesh = new MeshBuilder();
        // A name that is not in Designs throws here.
        Designs[name](mesh);
        return mesh;
    }

    private static void Horns(MeshBuilder mesh)
    {
        Skullcap(mesh, Steel, Gold);
        mesh.Painted(Gold).Cone(new(0, 1.05f, 0), new(0, 1.5f, 0), 0.18f);
        mesh.Mirrored(() =>
        {
            mesh.Painted(Gold).Cylinder(new(0.7f, 0.66f, 0), new(1.02f, 0.72f, 0), 0.33f, bevel: 0.05f, sides: 12);
            // The radius shrinks from about 0.29 at the root to 0.008 at the tip, never quite to
            // zero.
            mesh.Painted(Ivory).Tube(Sweeps.Bend(new(0.9f, 0.7f, 0), new(1.9f, 0.75f, 0), new(1.6f, 1.8f, 0.1f)), along => 0.28f * (1.03f - along * along), 12);
        });
    }

    private static void Crest(MeshBuilder mesh)
    {
        Skullcap(mesh, Gold, DeepGold);
        for (var i = 0; i < 8; i++)
        {
            // The tufts fan over the head from 38 degrees forward to 38 − 105 = −67, down the
            // back.
            using var tuft = mesh.Place(euler: Vector3.UnitX * (38 - 15 * i));
            mesh.Painted(i % 2 == 0 ? Sapphire : Ivory).Ellipsoid(Vector3.UnitY * 1.4f, new(0.2f, 0.48f, 0.22f), sides: 10);
        }
    }

    private static void Spikes(MeshBuilder mesh)
    {
        Skullcap(mesh, LightIron, Iron);
        mesh.Painted(Steel).Cone(Vector3.UnitY, Vector3.UnitY * 1.85f, 0.26f);
        // The cones start about 0.99 from the centre, inside the dome of 1.1, so no gap shows at
        // their roots.
        mesh.Around(7, () => mesh.Cone(new(0, 0.76f, 0.64f), new(0, 1.3f, 1.15f), 0.2f));
    }

    private static void Crescent(MeshBuilder mesh)
    {
        Skullcap(mesh, Iron, Sapphire);
        mesh.Painted(Gold).Mirrored(() => mesh.Tube(
            Sweeps.Bend(new(0, 0.74f, 0.92f), new(1.15f, 0.85f, 0.85f), new(0.85f, 1.9f, 0.55f)), along => 0.18f * (1.05f - along * along), 10));
        // Covers the seam at x = 0 where the two mirrored halves meet; its 0.23 exceeds their 0.19
        // there.
        mesh.Painted(Ruby).Sphere(new(0, 0.76f, 0.98f), 0.23f);
    }

    private static void Skullcap(MeshBuilder mesh, Color dome, Color band)
    {
        // Runs from 23 degrees, at a height of 0.43, up to the pole, so the turned dome closes at
        // the top.
        var profile = Outlines.Arc(Vector2.Zero, 1.1f, 23, 90, 7);
        mesh.Painted(dome).Lathe(profile, 24);
        mesh.Painted(band).Torus(Vector3.UnitY * BrowHeight, BrowRadius, 0.13f, sides: 24);
        mesh.Painted(PaleGold).Around(10, () => mesh.Sphere(new(0, BrowHeight + 0.02f, BrowRadius + 0.11f), 0.065f, sides: 6));
    }
}
