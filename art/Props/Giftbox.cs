/*
 * Builds a wrapped present as a small tree of nodes and returns the ones that a caller can
 * animate. Build picks a colour set, adds the body with its floor, and lets Fan set the walls and
 * the bow's loops in a ring. The lid hangs on the body and the loops on the lid, so a carrier
 * takes its parts along. Meshes are cached by name, and those that depend on the colours have the
 * set's index in their key.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>A wrapped present, standing on its origin, that can fall open.</summary>
/// <param name="Body">Carries all the rest, to be squashed and rocked.</param>
/// <param name="Walls">Each is hinged along the floor; a positive turn about x lays it down outwards.</param>
/// <param name="Lid">Carries the bow.</param>
/// <param name="Loops">The loops of the bow, each reaching out along its z axis.</param>
public sealed record Giftbox(Node Body, Node[] Walls, Node Lid, Node[] Loops)
{
    /// <summary>Without the lid.</summary>
    public const float Height = 1.5f;

    private const float Width = 1.9f;
    private const float Thickness = 0.1f;
    private const float RibbonWidth = 0.42f;
    private const int LoopCount = 6;

    private static readonly Color Lining = Color.Hex(0xB3204F);

    private static readonly (Color Paper, Color Pattern, Color Ribbon)[] Wrappings =
    [
        (Color.Hex(0xFF4F9E), Color.Hex(0xFFD3EA), Gold),
        (Color.Hex(0x9558F5), Color.Hex(0xDCC6FF), Color.Hex(0x45F0C8)),
        (Gold, Ivory, Ruby),
    ];

    /// <param name="parent">What it stands on.</param>
    /// <param name="number">Picks the wrapping; they go round.</param>
    public static Giftbox Build(Node parent, int number)
    {
        // Number 4 gives 4 % 3 = 1, the second set. The remainder keeps a minus sign, so the
        // number must be zero or more to be a valid index.
        var look = number % Wrappings.Length;
        var (paper, pattern, ribbon) = Wrappings[look];

        var body = parent.Add("Body");
        body.Show(Models.Cached("GiftboxFloor", BuildFloor), PropMaterials.Toy);
        // The offset of 0.95 puts each wall's origin at the box's edge, where it hinges. The key
        // needs the look because the colours are baked into the mesh.
        var walls = Fan(body, "Wall", 4, Vector3.UnitZ * Width / 2, Models.Cached($"GiftboxWall{look}", () => BuildWall(paper, pattern, ribbon)));

        var lid = body.Add("Lid", Vector3.UnitY * Height);
        lid.Show(Models.Cached($"GiftboxLid{look}", () => BuildLid(paper, ribbon)), PropMaterials.Toy);
        var loops = Fan(lid, "Loop", LoopCount, Vector3.UnitY * 0.34f, Models.Cached($"GiftboxLoop{look}", () => BuildLoop(ribbon)));
        for (var i = 0; i < loops.Length; i++)
            loops[i].LocalEulerAngles = Vector3.UnitX * (i % 2 == 0 ? -16 : -48);

        return new Giftbox(body, walls, lid, loops);
    }

    /// <summary>A round stand whose top lies at the parent's origin.</summary>
    public static MeshRenderer Podium(Node parent) => parent.Add("Podium").Show(Models.Cached("GiftboxPodium", BuildPodium), PropMaterials.Toy);

    /// <summary>
    /// The outer node holds the turn about y and the inner one only the offset, so a later x turn
    /// of the returned inner node tips it towards its own side. Four parts face 0, 90, 180 and 270
    /// degrees.
    /// </summary>
    private static Node[] Fan(Node parent, string name, int count, Vector3 offset, Mesh mesh) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            parent.Add("Side", Vector3.Zero, Vector3.UnitY * 360 * i / count).Add($"{name} {i}", offset).Show(mesh, PropMaterials.Toy).Node),
    ];

    private static MeshBuilder BuildFloor() =>
        new MeshBuilder { Paint = Lining }.RoundedBox(Vector3.UnitY * Thickness / 2, new Vector3(Width - 0.06f, Thickness, Width - 0.06f), 0.03f, steps: 1);

    private static MeshBuilder BuildWall(Color paper, Color pattern, Color ribbon)
    {
        // The wall fills z −0.1 to 0, so the hinge is its outer lower edge. The lining sits 0.03
        // further in, and the ribbon, centred on z 0, stands out by 0.035.
        var middle = new Vector3(0, Height / 2, -Thickness / 2);
        var mesh = new MeshBuilder { Paint = Paint.Rising(Pen.Darker(paper, 0.18f), 0, paper, Height) }
            .RoundedBox(middle, new Vector3(Width, Height, Thickness), 0.045f)
            .Painted(Lining).RoundedBox(middle - Vector3.UnitZ * 0.03f, new Vector3(Width - 0.26f, Height - 0.2f, Thickness), 0.03f, steps: 1)
            .Painted(ribbon).RoundedBox(middle with { Z = 0 }, new Vector3(RibbonWidth, Height, 0.07f), 0.03f, steps: 1);

        return mesh.Painted(pattern).Mirrored(() =>
        {
            foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(0.62f, 0.36f, 0.21f), (0.44f, 0.76f, 0.11f), (0.7f, 1.04f, 0.15f)])
            {
                using var place = mesh.Place(new Vector3(x, y, 0), Vector3.UnitZ * y * 40);
                mesh.Extrude(Outlines.Star(5, radius, radius / 2), 0.03f);
            }
        });
    }

    private static MeshBuilder BuildLid(Color paper, Color ribbon)
    {
        var (centre, size) = (Vector3.UnitY * 0.06f, new Vector3(Width + 0.24f, 0.46f, Width + 0.24f));
        var mesh = new MeshBuilder { Paint = Pen.Lighter(paper, 0.12f) }.RoundedBox(centre, size, 0.1f).Painted(ribbon);
        return mesh.Around(1, AddBand).Around(1, AddBand, startDegrees: 90).Ellipsoid(Vector3.UnitY * 0.45f, new Vector3(0.27f, 0.24f, 0.27f));

        // Run once straight and once turned by 90 degrees to form the cross, in the ribbon paint
        // that was set beforehand.
        void AddBand() => mesh.RoundedBox(centre, new Vector3(RibbonWidth, size.Y + 0.07f, size.Z + 0.07f), 0.1f);
    }

    /// <summary>A round tube, widened into a band, along the outline of a drop.</summary>
    private static MeshBuilder BuildLoop(Color ribbon)
    {
        const int steps = 18;
        const float reach = 1;

        // Both ends meet at the origin, where the sines are 0. Share 0.25 lies at y 0.21 and z
        // 0.71, share 0.5 is the tip at z 1, and the way back mirrors the way out below it.
        var path = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(share => new Vector3(0, 0.3f * float.SinPi(2 * share) * float.SinPi(share), reach * float.SinPi(share)));
        var mesh = new MeshBuilder { Paint = ribbon };
        using var widened = mesh.Place(scale: new Vector3(3.6f, 1, 1));
        return mesh.Tube([.. path], share => 0.03f + 0.04f * float.SinPi(share));
    }

    private static MeshBuilder BuildPodium()
    {
        const float radius = 2.5f;

        // The inner disc's top lies 0.005 above the main one, because faces in one plane would
        // flicker.
        var mesh = new MeshBuilder { Paint = Color.Hex(0x4B6BF0) }
            .Cylinder(Vector3.UnitY * -0.5f, Vector3.Zero, radius, bevel: 0.06f, sides: 40)
            .Painted(Color.Hex(0x3247B8)).Cylinder(Vector3.UnitY * -0.1f, Vector3.UnitY * 0.005f, 1.55f, sides: 40)
            .Painted(Gold).Torus(Vector3.UnitY * -0.04f, radius, 0.08f, sides: 40).Torus(Vector3.UnitY * -0.5f, radius, 0.08f, sides: 40);
        return mesh.Painted(PaleGold).Around(18, () => mesh.Sphere(new Vector3(0, -0.27f, radius), 0.09f, sides: 8));
    }
}
