/*
 * Paints the wheel's frame, bulb, arrow and wedges, and the chest in layers, as sprites made
 * through Pen. Fixed pictures are static properties, painted once when the class is initialised,
 * in the order they are written; wedges depend on an angle, so they are methods that hand a
 * painting callback to Sector, which shapes the wedge and finds its hub. FaceRadius, RimWidth and
 * Line tie the pieces together, so a change to one of them reaches the rim and the wedges alike.
 */
using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The pictures of the reward wheel and its chest. Angles are in degrees from upright.</summary>
public static class WheelParts
{
    /// <summary>From the hub to the outer edge of the wedges.</summary>
    public const float FaceRadius = 400;
    public const float RimWidth = 48;

    /// <summary>
    /// From the hub to the top of the rim's picture: 400 + 48, and 12 to spare for the outline.
    /// </summary>
    private const float Reach = FaceRadius + RimWidth + 12;
    private const float Line = 8;

    /// <summary>The gilded frame round the face, and the sill under it; the hub is at the sill's middle.</summary>
    public static Sprite Rim { get; } = Pen.Picture(nameof(Rim), 2 * Reach + 40, Reach + 50, pen =>
    {
        const float Middle = Reach + 20;

        // The ring is a full circle about the hub, and the box that ends at the hub's height keeps
        // its upper half. The sill comes after it to cover the cut ends.
        var arch = Circle(Middle, Reach, FaceRadius + RimWidth).Minus(Circle(Middle, Reach, FaceRadius));
        pen.Solid(arch.Within(Box(0, 0, 2 * Middle, Reach, 0)), Theme.Orange, Line, relief: 9);
        pen.Solid(Box(12, Reach - 8, 2 * Middle - 12, Reach + 38, 23), Theme.Gold, Line, relief: 10);
    });

    /// <summary>
    /// The hub lies 460 below the top of a picture 510 high, so 50 above its bottom. This must stay
    /// below Rim, whose size it reads during initialisation.
    /// </summary>
    public static Vector2 RimPivot { get; } = new(0.5f, 50 / Rim.Size.Y);

    public static Sprite Bulb { get; } = Pen.Icon(nameof(Bulb), pen =>
    {
        pen.Radial(Circle(50, 50, 50), 50, 50, 50, Theme.Text, Theme.Gold.WithAlpha(0.8f), Theme.Gold.WithAlpha(0));
        pen.Fill(Circle(50, 50, 21), Theme.Text);
    });

    public static Sprite Arrow { get; } = Pen.Picture(nameof(Arrow), 160, 300, pen =>
    {
        var needle = Path("M80 16L118 214H42Z").Grown(5);
        pen.Solid(needle, Theme.Text, Line, relief: 0);
        pen.Fill(needle.Within(Box(80, 0, 160, 300, 0)), Theme.Silver);
        pen.Solid(Circle(80, 220, 64), Theme.Gold, Line, relief: 11);
        pen.Solid(Circle(80, 218, 32), Theme.Red, 5, relief: 7);
        pen.Gloss(Oval(69, 206, 7, 11).Turned(40, 69, 206));
    });

    /// <summary>
    /// The gold disc's centre is at 220 of 300 from the top, hence the 80 from the bottom; move
    /// both together, or the arrow turns off its centre.
    /// </summary>
    public static Vector2 ArrowPivot { get; } = new(0.5f, 80 / Arrow.Size.Y);

    /// <summary>The chest's pictures share one square, so that they fit when laid on one another.</summary>
    public static Sprite ChestBody { get; } = Pen.Icon(nameof(ChestBody), pen =>
    {
        var body = Box(12, 58, 88, 95, 6);
        pen.Solid(body, Theme.Purple, 2, 3);
        pen.Line("M14 72H86M14 84H86", Pen.Darker(Theme.Purple, 0.4f), 1.2f);
        // The bands go on before the gold edge and the lock, which would otherwise be crossed by
        // them.
        AddBands(pen, body);
        pen.Solid(Box(9, 56, 91, 64, 3), Theme.Gold, 1.6f, 2);
        pen.Solid(Path("M40 57H60V72Q60 77 50 82Q40 77 40 72Z"), Theme.Gold, 1.6f, 2);
        pen.Fill(Circle(50, 66, 3.4f).Plus(Box(48.4f, 66, 51.6f, 75, 1.5f)), Theme.Ink);
    });

    public static Sprite ChestLid { get; } = Pen.Icon(nameof(ChestLid), pen =>
    {
        var lid = Path("M11 56V48Q11 26 33 26H67Q89 26 89 48V56Z");
        pen.Solid(lid, Pen.Lighter(Theme.Purple, 0.12f), 2, 3);
        AddBands(pen, lid);
        pen.Solid(Box(9, 50, 91, 57, 3), Theme.Gold, 1.6f, 2);
        pen.Solid(Star(50, 39, 8, 4), Theme.Gold, 1.2f, 1.5f);
    });

    public static Sprite ChestOpenLid { get; } = Pen.Icon(nameof(ChestOpenLid), pen =>
    {
        pen.Solid(Path("M15 60L9 30Q8 20 20 20H80Q92 20 91 30L85 60Z"), Theme.Gold, 2, 2);
        var lining = Path("M21 60L16 32Q15 27 22 27H78Q85 27 84 32L79 60Z");
        pen.Outline(lining, 1);
        pen.Gradient(lining, Pen.Darker(Theme.Purple, 0.7f), Theme.Pink, Pen.Lighter(Theme.Gold, 0.6f));
    });

    public static Sprite ChestHoard { get; } = Pen.Icon(nameof(ChestHoard), pen =>
    {
        // Later gems cover earlier ones, so the middle one comes last to lie on top.
        ReadOnlySpan<(float X, float Y, float Degrees)> gems = [(41, 46, -14), (60, 45, 18), (26, 53, -28), (74, 53, 24), (50, 53, 4)];
        foreach (var gem in gems)
            pen.Stamp(Icons.Gem, gem.X, gem.Y, 25, gem.Degrees);
    });

    /// <summary>An upright wedge of the face whose point is the middle of its lower edge.</summary>
    public static Sprite Wedge(float degrees, Color color) => Sector(degrees, (pen, sector, hub) =>
    {
        pen.Radial(sector, hub, FaceRadius, FaceRadius, Pen.Darker(color, 0.45f), color, Pen.Lighter(color, 0.18f));
        pen.Fill(sector.Minus(Circle(hub, FaceRadius, FaceRadius - 22)), Theme.Ink.WithAlpha(0.25f));
        pen.Line(sector, Theme.Ink, Line);
    });

    /// <summary>The light on such a wedge while the arrow points at it.</summary>
    public static Sprite WedgeLight(float degrees) => Sector(degrees, (pen, sector, hub) =>
    {
        pen.Radial(sector, hub, FaceRadius, FaceRadius, Theme.Text.WithAlpha(0.05f), Theme.Text.WithAlpha(0.5f));
        // Clipping keeps the broad line inside the wedge, so its glow does not spill past the
        // edges.
        pen.Clipped(sector, _ => pen.Line(sector, Theme.Text, 3 * Line));
    });

    private static Sprite Sector(float degrees, Action<Pen, SKPath, float> paint)
    {
        // Half the chord of the wedge plus a margin for the outline: 60 degrees give 400 * 0.5 + 8
        // = 208, a picture 416 wide. This holds up to 180 degrees, beyond which the sine shrinks
        // again.
        var hub = FaceRadius * MathF.Sin(float.DegreesToRadians(degrees / 2)) + Line;
        return Pen.Picture(nameof(Wedge), 2 * hub, FaceRadius, pen =>
        {
            // A box big enough to act as a half-plane through the hub. Tilted by half the angle
            // and crossed with its mirror image, it leaves just the wedge between the two edges.
            var rightHalf = Box(hub, -FaceRadius, hub + 2 * FaceRadius, 3 * FaceRadius, 0);
            var side = rightHalf.Turned(-degrees / 2, hub, FaceRadius);
            paint(pen, Circle(hub, FaceRadius, FaceRadius).Within(side).Within(side.Mirrored(hub)), hub);
        });
    }

    private static void AddBands(Pen pen, SKPath shape)
    {
        // The band spans the square's full height and is trimmed to the shape, so body and lid get
        // bands in the same columns.
        var band = Box(21, 0, 31, 100, 0);
        pen.Solid(band.Plus(band.Mirrored()).Within(shape), Theme.Gold, 1.2f, 2);
    }
}
