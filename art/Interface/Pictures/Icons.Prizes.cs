/*
 * Paints prizes, wares and clothes as static sprites, in layers from back to front. Some icons are
 * built from others: Gems and Multiplier stamp Gem, and Kick stamps Shoe. Static initializers run
 * in the order they are written in a file, so Gem and Shoe must stay above the icons that stamp
 * them, or these could be handed null. KeyShape and HeartOutline feed both a full icon and its
 * hollow, which Slot paints, so the two line up.
 */
using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The interface's icons; this file holds the things that are won, bought and worn.</summary>
public static partial class Icons
{
    private const string HeartOutline = "M50 88C22 68 8 53 8 35C8 12 40 6 50 29C60 6 92 12 92 35C92 53 78 68 50 88Z";

    public static Sprite Gem { get; } = Pen.Icon(nameof(Gem), pen =>
    {
        var outline = Path("M28 16H72L92 40L50 90L8 40Z");
        pen.Outline(outline);
        // This base shows as the facet between 72 16, 92 40 and 67 40, which gets no fill of its
        // own, and it lies behind any hairline between the facets painted on top.
        pen.Fill(outline, Theme.Gem);
        pen.Fill("M28 16L33 40H8Z", Pen.Lighter(Theme.Gem, 0.45f));
        pen.Fill("M28 16H50L33 40Z", Pen.Lighter(Theme.Gem, 0.72f));
        pen.Fill("M50 16L67 40H33Z", Pen.Lighter(Theme.Gem, 0.5f));
        pen.Fill("M50 16H72L67 40Z", Pen.Lighter(Theme.Gem, 0.28f));
        pen.Fill("M8 40H33L50 90Z", Pen.Darker(Theme.Gem, 0.16f));
        pen.Fill("M67 40H92L50 90Z", Pen.Darker(Theme.Gem, 0.4f));
        pen.Gradient(Path("M33 40H67L50 90Z"), Theme.Gem, Pen.Lighter(Theme.Gem, 0.35f));
        pen.Gloss(Shapes.Star(33, 30, 12, 3, 4), 1);
    });

    public static Sprite Gems { get; } = Pen.Icon(nameof(Gems), pen =>
    {
        pen.Stamp(Gem, 50, 30, 50, 4);
        pen.Stamp(Gem, 26, 56, 50, -24);
        pen.Stamp(Gem, 74, 56, 50, 24);
        // Last and larger (64 against 50), so that it stands in front of the other three.
        pen.Stamp(Gem, 50, 66, 64);
        pen.Gloss(Shapes.Star(85, 20, 10, 2.5f, 4), 1);
        pen.Gloss(Shapes.Star(14, 24, 7, 2, 4), 1);
    });

    public static Sprite Key { get; } = Pen.Icon(nameof(Key), pen => pen.Solid(KeyShape(), Theme.Gold));

    public static Sprite KeySlot { get; } = Pen.Icon(nameof(KeySlot), pen => Slot(pen, KeyShape()));

    public static Sprite Crown { get; } = Pen.Icon(nameof(Crown), pen =>
    {
        var points = Path("M20 76L12 32L34 50L50 20L66 50L88 32L80 76Z");
        pen.Solid(points.Plus(Circle(12, 30, 7)).Plus(Circle(50, 18, 8)).Plus(Circle(88, 30, 7)), Theme.Gold);
        pen.Solid(Box(17, 72, 83, 86, 6), Theme.Orange, 3);
        pen.Solid(Path("M50 46L58 56L50 66L42 56Z"), Theme.Red, 2, 2);
    });

    public static Sprite Star { get; } = Pen.Icon(nameof(Star), pen =>
    {
        pen.Solid(Shapes.Star(50, 53, 39, 20).Grown(5), Theme.Gold, relief: 6);
        // Turned about its own middle at 42 40, so that it tilts in place instead of swinging
        // round the icon's centre.
        pen.Gloss(Oval(42, 40, 4, 8).Turned(35, 42, 40));
    });

    public static Sprite Heart { get; } = Pen.Icon(nameof(Heart), pen =>
    {
        pen.Solid(Path(HeartOutline), Theme.Red, relief: 6);
        pen.Gloss(Oval(25, 31, 6, 10).Turned(35, 25, 31));
    });

    public static Sprite HeartSlot { get; } = Pen.Icon(nameof(HeartSlot), pen => Slot(pen, Path(HeartOutline)));

    public static Sprite Gift { get; } = Pen.Icon(nameof(Gift), pen =>
    {
        var loop = Path("M50 32C36 2 12 12 24 27C30 33 42 33 50 32Z");
        pen.Solid(loop, Theme.Gold);
        pen.Solid(loop.Mirrored(), Theme.Gold);
        pen.Solid(Box(17, 46, 83, 91, 7), Theme.Pink);
        pen.Shaded(Box(41, 46, 59, 91, 0), Theme.Gold);
        // The lid covers the box and its strip from y 46 to 51, which is why the ribbon is painted
        // once for each part.
        pen.Solid(Box(10, 32, 90, 51, 6), Theme.Pink);
        pen.Shaded(Box(39, 32, 61, 51, 0), Theme.Gold);
    });

    public static Sprite Chest { get; } = Pen.Icon(nameof(Chest), pen =>
    {
        var lid = Path("M9 48V38Q9 16 31 16H69Q91 16 91 38V48Z");
        var body = Box(11, 48, 89, 87, 6);
        // The bands run the full height, and Within cuts them first to the body and then to the
        // lid, so that they follow the lid's curve.
        var bands = Box(20, 0, 32, 100, 0).Plus(Box(68, 0, 80, 100, 0));
        pen.Solid(body, Theme.Wood);
        pen.Line("M13 67H87", Pen.Darker(Theme.Wood, 0.35f), 2);
        pen.Shaded(bands.Within(body), Theme.Gold);
        pen.Solid(lid, Pen.Lighter(Theme.Wood, 0.1f));
        pen.Shaded(bands.Within(lid), Theme.Gold);
        pen.Solid(Box(39, 39, 61, 66, 7), Theme.Gold, 3);
        pen.Fill(Circle(50, 49, 4).Plus(Box(48, 49, 52, 59, 2)), Theme.Ink);
    });

    public static Sprite Trophy { get; } = Pen.Icon(nameof(Trophy), pen =>
    {
        var handle = Tube("M28 22H12Q10 48 36 50", 7);
        pen.Solid(handle.Plus(handle.Mirrored()), Theme.Orange);
        pen.Solid(Path("M26 11H74V34Q74 56 56 62V76H44V62Q26 56 26 34Z"), Theme.Gold);
        pen.Solid(Box(28, 76, 72, 91, 5), Theme.Wood);
        pen.Gloss(Shapes.Star(50, 34, 13, 6), 0.95f);
    });

    public static Sprite Shop { get; } = Pen.Icon(nameof(Shop), pen =>
    {
        var shirt = Path("M36 14Q50 28 64 14L92 31L82 50L72 45V86H28V45L18 50L8 31Z").Grown(2);
        pen.Solid(shirt, Theme.Text);
        // Cutting out the column from about x 26 to 74 leaves little but the sleeves to be pink.
        pen.Shaded(shirt.Minus(Path("M26 0H74L73 100H27Z")), Theme.Pink);
        pen.Solid(Shapes.Star(50, 54, 14, 7), Theme.Gold, 2, 2);
    });

    public static Sprite Hat { get; } = Pen.Icon(nameof(Hat), pen =>
    {
        var crown = Path("M22 20Q50 8 78 20L73 70Q50 80 27 70Z");
        pen.Solid(Oval(50, 72, 43, 15), Theme.Purple);
        pen.Solid(crown, Theme.Purple, 3);
        // The area under the curve reaches far past the crown; Within keeps the part inside it as
        // the hat's band.
        pen.Shaded(Path("M10 48Q50 68 90 48V90H10Z").Within(crown), Theme.Gold, 3);
        pen.Gloss(Tube("M33 26L34 44", 5), 0.55f);
    });

    public static Sprite Shoe { get; } = Pen.Icon(nameof(Shoe), pen =>
    {
        var upper = Path("M11 70L13 28Q26 38 38 22L47 24Q55 44 76 49Q92 53 91 70Z");
        pen.Solid(upper, Theme.Red);
        pen.Shaded(Circle(92, 72, 23).Within(upper), Theme.Text, 2);
        pen.Line("M47 36L39 42M55 44L47 51M64 49L58 57", Theme.Text, 4);
        pen.Solid(Box(8, 67, 93, 81, 7), Theme.Text, 3);
    });

    public static Sprite Kick { get; } = Pen.Icon(nameof(Kick), pen =>
    {
        pen.Solid(Shapes.Star(69, 36, 26, 15, 8), Theme.Gold, 3);
        // Inset shrinks to 0.74 and turns what the delegate draws, which goes through the same
        // outer pen. The leg comes first, so that the shoe, stamped at the full 100 units, covers
        // its lower end.
        pen.Inset(12, 22, 0.74f, _ =>
        {
            pen.Solid(Tube("M29 -6V36", 27), Theme.Blue, 4);
            pen.Stamp(Shoe, 50, 50, 100);
        }, degrees: -32);
    });

    public static Sprite Multiplier { get; } = Pen.Icon(nameof(Multiplier), pen =>
    {
        pen.Stamp(Gem, 44, 42, 84, -10);
        pen.Solid(Tube("M62 61L86 85M86 61L62 85", 13), Theme.Green);
    });

    private static SKPath KeyShape()
    {
        // The key is built upright, from y 0 to 102, and the 45 degree turn lays it along the
        // diagonal, where that length fits. The bow's hole ends at 29, above the blade's start at
        // 38, so joining the blade does not fill it.
        var bow = Circle(50, 22, 22).Minus(Circle(50, 20, 9));
        var blade = Box(43, 38, 57, 102, 6).Plus(Box(50, 70, 72, 80, 3)).Plus(Box(50, 87, 72, 97, 3));
        return bow.Plus(blade).Turned(45);
    }

    /// <summary>The hollow left where a prize is missing.</summary>
    private static void Slot(Pen pen, SKPath shape)
    {
        pen.Outline(shape);
        pen.Fill(shape, Color.Lerp(Theme.Ink, Theme.Slate, 0.45f));
    }
}
