using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The backgrounds of windows, buttons and bars. All but the discs are nine-sliced and fit any rectangle.</summary>
public static class Panels
{
    /// <summary>How far a button's face sits above the middle of its rectangle, as a share of its height.</summary>
    public const float ButtonFaceLift = 0.065f;

    private const float Edge = 6;

    private static readonly Dictionary<(string Kind, Color Color), Sprite> Coloured = [];

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Pen.Picture(nameof(Rounded), 88, 88, pen => pen.Fill(Box(0, 0, 88, 88, 36), Theme.Text), new Insets(40));

    /// <summary>A white rectangle with half-round ends, to be tinted.</summary>
    public static Sprite Pill { get; } =
        Pen.Picture(nameof(Pill), 132, 132, pen => pen.Fill(Box(0, 0, 132, 132, 64), Theme.Text), new Insets(64));

    /// <summary>A dark, see-through pill whose light rim keeps its shape on a dark screen.</summary>
    public static Sprite Counter { get; } = Pen.Picture(nameof(Counter), 92, 92, pen =>
    {
        pen.Fill(Box(0, 0, 92, 92, 44), Theme.Plate);
        pen.Line(Box(2, 2, 90, 90, 42), Theme.MutedText.WithAlpha(0.55f), 4);
    }, new Insets(44));

    /// <summary>A white border for a <see cref="Rounded"/> or a <see cref="Card"/>, to be tinted.</summary>
    public static Sprite Frame { get; } =
        Pen.Picture(nameof(Frame), 96, 96, pen => pen.Line(Box(6, 6, 90, 90, 34), Theme.Text, 12), new Insets(44));

    public static Sprite Disc { get; } = Pen.Picture(nameof(Disc), 128, 128, pen => pen.Fill(Circle(64, 64, 63.5f), Theme.Text));

    public static Sprite Ring { get; } = Pen.Picture(nameof(Ring), 128, 128, pen => pen.Line(Circle(64, 64, 56), Theme.Text, 14));

    /// <summary>An outlined white disc with some relief, to be tinted.</summary>
    public static Sprite Token { get; } = Pen.Icon(nameof(Token), pen => pen.Solid(Circle(50, 50, 44), Theme.Text, 5.5f, 8));

    /// <summary>The sunken track of a bar.</summary>
    public static Sprite BarTrack { get; } = Pen.Picture(nameof(BarTrack), 84, 84, pen =>
    {
        pen.Fill(Box(0, 0, 84, 84, 40), Theme.Ink);
        pen.Fill(Box(4, 4, 80, 80, 36), Theme.Text);
        pen.Gradient(Box(9, 9, 75, 75, 31), Theme.Ink, Color.Lerp(Theme.Ink, Theme.Slate, 0.4f));
    }, new Insets(40));

    /// <summary>The glossy white filling of a bar, to be tinted.</summary>
    public static Sprite BarFill { get; } = Pen.Picture(nameof(BarFill), 68, 68, pen =>
    {
        pen.Gradient(Box(0, 0, 68, 68, 32), Grey(0.96f), Grey(0.96f), Grey(0.84f));
        pen.Fill(Box(15, 8, 53, 24, 8), Theme.Text);
    }, new Insets(32));

    /// <summary>A white speech bubble, to be tinted; <see cref="BubbleTail"/> hangs from its lower edge.</summary>
    public static Sprite Bubble { get; } =
        Pen.Picture(nameof(Bubble), 96, 96, pen => pen.Solid(Box(Edge, Edge, 90, 90, 32), Theme.Text, Edge, 0), new Insets(44));

    public static Sprite BubbleTail { get; } = Pen.Picture(nameof(BubbleTail), 64, 40, pen =>
    {
        pen.Fill("M2 4L32 39L62 4Z", Theme.Ink);
        pen.Fill("M6 0L32 30L58 0Z", Theme.Text);
    });

    /// <summary>A chunky button with a lower lip and a soft shadow.</summary>
    public static Sprite Button(Color color) => Cached(nameof(Button), color, new(168, 168), new Insets(66, 80, 66, 60), pen =>
    {
        Raised(pen, Box(10, Edge, 158, 150, 46), color, 16);
        pen.Gloss(Box(26, 15, 142, 54, 22), 0.2f);
        pen.Gloss(Oval(37, 28, 12, 6).Turned(-35, 37, 28), 0.85f);
    });

    public static Sprite RoundButton(Color color) => Cached(nameof(RoundButton), color, new(136, 136), default, pen =>
    {
        Raised(pen, Circle(68, 63, 58), color, 10);
        pen.Gloss(Oval(41, 28, 11, 5).Turned(-38, 41, 28), 0.75f);
    });

    /// <summary>A tile for a prize, a shop item or an upgrade. The white one can be tinted.</summary>
    public static Sprite Card(Color color) =>
        Cached(nameof(Card), color, new(144, 144), new Insets(52, 66, 52, 48), pen => Raised(pen, Box(8, Edge, 136, 128, 34), color, 12));

    /// <summary>The body of a popup.</summary>
    public static Sprite Window(Color color) => Cached(nameof(Window), color, new(240, 320), new Insets(100, 124, 100, 96), pen =>
    {
        Raised(pen, Box(12, Edge, 228, 300, 72), color, 22);
        pen.Line(Box(30, 26, 210, 260, 54), Theme.Text.WithAlpha(0.2f), 4);
    });

    /// <summary>A title banner with folded tails; it stretches sideways only.</summary>
    public static Sprite Ribbon(Color color) => Cached(nameof(Ribbon), color, new(340, 190), new Insets(150, 0, 150, 0), pen =>
    {
        var tail = Path("M10 54H130V178H10L40 116Z");
        var fold = Path("M80 140H130V178Z");
        pen.Solid(tail.Plus(tail.Mirrored(170)), Pen.Darker(color, 0.25f), Edge, 10);
        pen.Fill(fold.Plus(fold.Mirrored(170)), Pen.Darker(color, 0.7f));
        pen.Solid(Box(76, 8, 264, 148, 20), color, Edge, 12);
    });

    private static void Raised(Pen pen, SKPath body, Color color, float lip)
    {
        var face = body.Within(body.Moved(0, -lip));
        pen.Blur(body.Moved(0, 9), Theme.Ink.WithAlpha(0.45f), 3);
        pen.Outline(body, Edge - 0.5f);
        pen.Fill(body, Pen.Darker(color * Color.Lerp(color, Color.White, 0.6f), 0.27f));
        pen.Gradient(face, Pen.Lighter(color, 0.26f), color);
        pen.Fill(face.Minus(face.Moved(0, 5)), Pen.Lighter(color, 0.65f));
    }

    private static Sprite Cached(string kind, Color color, Vector2 size, Insets border, Action<Pen> paint)
    {
        if (!Coloured.TryGetValue((kind, color), out var sprite))
            Coloured[(kind, color)] = sprite = Pen.Picture(kind, size.X, size.Y, paint, border);

        return sprite;
    }

    private static Color Grey(float level) => new(level, level, level, 1);
}
