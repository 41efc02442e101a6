/*
 * Paints round faces on Pen's icon grid from a small set of shared features. Face lays down the
 * head first and then runs the given action, so eyes, brows and mouth land on top of the skin.
 * Small helpers draw the features that several faces share, and Happy and Sad gather the finished
 * sprites into lists.
 */
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The round faces that cheer and pity the player, and the portraits beside the health bars.</summary>
public static class Faces
{
    /// <summary>
    /// These pieces can be joined as strings because each begins with an absolute move, which
    /// starts a new line. As y points down, a control point below the ends, as in Smile, turns the
    /// mouth's corners up, and one above them, as in Frown, turns them down.
    /// </summary>
    private const string Smile = "M31 62Q50 80 69 62";
    private const string Frown = "M36 74Q50 61 64 74";
    private const string AngryBrows = "M25 35L44 44M75 35L56 44";
    private const string WorriedBrows = "M25 37Q34 36 40 29M75 37Q66 36 60 29";

    public static Sprite Smiling { get; } = Face(nameof(Smiling), Theme.Gold, pen =>
    {
        Eyes(pen, 42);
        Cheeks(pen);
        Stroke(pen, Smile);
    });

    public static Sprite Laughing { get; } = Face(nameof(Laughing), Theme.Gold, pen =>
    {
        Stroke(pen, "M26 44Q34 31 42 44M58 44Q66 31 74 44");
        Cheeks(pen);
        Grin(pen);
    });

    public static Sprite Winking { get; } = Face(nameof(Winking), Theme.Gold, pen =>
    {
        Eye(pen, 35, 41);
        Stroke(pen, "M73 36L59 42L73 46");
        Grin(pen);
    });

    public static Sprite Cool { get; } = Face(nameof(Cool), Theme.Gold, pen =>
    {
        // Only the left lens is written out. It reaches x = 50, so its mirror image meets it there
        // and the two form one pair of glasses.
        var lens = Path("M13 33H50V39H46Q45 56 31 56Q17 56 16 40H13Z");
        pen.Fill(lens.Plus(lens.Mirrored()).Grown(1), Theme.Ink);
        pen.Line("M24 46L31 38M62 46L69 38", Theme.Cyan, 3);
        Stroke(pen, "M36 70Q56 79 69 64");
    });

    public static Sprite StarStruck { get; } = Face(nameof(StarStruck), Theme.Gold, pen =>
    {
        pen.Solid(Star(32, 39, 15, 7.5f), Theme.Text, 2, 1);
        pen.Solid(Star(68, 39, 15, 7.5f), Theme.Text, 2, 1);
        Grin(pen);
    });

    public static Sprite InLove { get; } = Face(nameof(InLove), Theme.Gold, pen =>
    {
        pen.Stamp(Icons.Heart, 32, 39, 34, -12);
        pen.Stamp(Icons.Heart, 68, 39, 34, 12);
        Grin(pen);
    });

    public static Sprite Glum { get; } = Face(nameof(Glum), Theme.Gold, pen =>
    {
        Eyes(pen, 49);
        Stroke(pen, WorriedBrows + Frown);
    });

    public static Sprite Crying { get; } = Face(nameof(Crying), Theme.Gold, pen =>
    {
        // The tears come first so that the closed eyes, drawn next, lie over their upper ends.
        pen.Gradient(Tube("M29 52V80M71 52V80", 11).Within(Circle(50, 50, 43)), Theme.Cyan, Theme.Blue);
        Stroke(pen, WorriedBrows + "M22 49Q31 44 40 49M60 49Q69 44 78 49");
        pen.Fill(Path("M41 76Q41 60 50 60Q59 60 59 76Z").Grown(2), Theme.Ink);
    });

    public static Sprite Angry { get; } = Face(nameof(Angry), Color.Lerp(Theme.Red, Theme.Orange, 0.35f), Scowl);

    /// <summary>
    /// Each T continues the curve with the previous control point mirrored, which makes the mouth
    /// wave up and down.
    /// </summary>
    public static Sprite Dizzy { get; } = Face(nameof(Dizzy), Theme.Gold, pen =>
        Stroke(pen, "M27 35L41 49M41 35L27 49M59 35L73 49M73 35L59 49M30 70Q37 62 43 70T57 70T70 70"));

    public static Sprite Shocked { get; } = Face(nameof(Shocked), Theme.Gold, pen =>
    {
        pen.Solid(Circle(34, 41, 10).Plus(Circle(66, 41, 10)), Theme.Text, 2, 1);
        pen.Fill(Circle(35, 42, 4).Plus(Circle(65, 42, 4)).Plus(Oval(50, 71, 9, 12)), Theme.Ink);
    });

    public static Sprite Hero { get; } = Face(nameof(Hero), Theme.Blue, pen =>
    {
        // The band is a plain box across the whole grid; cutting it to the head's circle makes its
        // ends follow the rim.
        pen.Solid(Box(0, 20, 100, 33, 0).Within(Circle(50, 50, 43)), Theme.Text, 2, 2);
        Eyes(pen, 51);
        Stroke(pen, "M25 39L43 44M75 39L57 44M38 71Q54 78 65 67");
    });

    public static Sprite Boss { get; } = Pen.Icon(nameof(Boss), pen =>
    {
        // Stamp scales the whole face to a width of 80 around (50, 60), so it fills y = 20 to 100
        // and leaves room above. The crown follows, to overlap the top of the head.
        pen.Stamp(Face(nameof(Boss), Pen.Lighter(Theme.Purple, 0.15f), Scowl), 50, 60, 80);
        pen.Stamp(Icons.Crown, 52, 21, 50, 6);
    });

    /// <summary>
    /// Must stay below the faces: static initializers run in the order they are written, so a list
    /// placed higher would hold nulls. The same goes for Sad.
    /// </summary>
    public static IReadOnlyList<Sprite> Happy { get; } = [Laughing, Cool, StarStruck, Winking, InLove, Smiling];

    public static IReadOnlyList<Sprite> Sad { get; } = [Glum, Dizzy, Crying, Shocked, Angry];

    private static Sprite Face(string name, Color skin, Action<Pen> features) => Pen.Icon(name, pen =>
    {
        var head = Circle(50, 50, 43);
        pen.Outline(head, 3.2f);
        // The light sits up and to the left. The head's farthest edge is about 60 from that point,
        // so a radius of 62 spreads the colours over nearly the whole face.
        pen.Radial(head, 44, 34, 62, Pen.Lighter(skin, 0.45f), skin, Color.Lerp(skin, skin * skin, 0.9f));
        // Turned about its own centre, as the default centre would also move it.
        pen.Gloss(Oval(30, 20, 10, 4).Turned(-32, 30, 20), 0.65f);
        features(pen);
    });

    private static void Scowl(Pen pen)
    {
        Eyes(pen, 50);
        Stroke(pen, AngryBrows + Frown);
    }

    private static void Stroke(Pen pen, string svgPathData) => pen.Line(svgPathData, Theme.Ink, 5);

    private static void Eyes(Pen pen, float y)
    {
        Eye(pen, 35, y);
        Eye(pen, 65, y);
    }

    private static void Eye(Pen pen, float x, float y)
    {
        pen.Fill(Oval(x, y, 6, 8.5f), Theme.Ink);
        pen.Gloss(Circle(x - 1.5f, y - 3, 2.3f), 1);
    }

    private static void Cheeks(Pen pen) => pen.Blur(Oval(21, 57, 7, 5).Plus(Oval(79, 57, 7, 5)), Theme.Red.WithAlpha(0.5f), 2);

    /// <summary>
    /// Outline also fills the mouth with ink, which serves as the dark inside. The tongue and the
    /// teeth are then cut to the mouth's shape; the teeth's box ends at 65, leaving a strip 6 high
    /// below the lip at 59.
    /// </summary>
    private static void Grin(Pen pen)
    {
        var mouth = Path("M29 59H71Q69 82 50 82Q31 82 29 59Z");
        pen.Outline(mouth, 2);
        pen.Fill(Oval(50, 83, 14, 10).Within(mouth), Theme.Red);
        pen.Fill(Box(0, 50, 100, 65, 0).Within(mouth), Theme.Text);
    }
}
