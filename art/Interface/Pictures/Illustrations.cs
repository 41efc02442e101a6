using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The large pictures of the popups.</summary>
public static class Illustrations
{
    private const float GuideWidth = 800;
    private const float GuideHeight = 660;

    public static Sprite Rage { get; } = Pen.Picture(nameof(Rage), 560, 560, pen =>
    {
        pen.Stamp(Icons.Flame, 130, 380, 280, -22);
        pen.Stamp(Icons.Flame, 430, 380, 280, 22);
        pen.Stamp(Icons.Flame, 280, 275, 570);
        Mascot.Flexing(pen, 280, 130, 4.1f, Theme.Blue);
        pen.Stamp(Icons.Bolt, 70, 100, 120, -30);
        pen.Stamp(Icons.Bolt, 490, 90, 100, 20);
    });

    /// <summary>A large prize in gems, of the size of a skin's picture.</summary>
    public static Sprite GemHeap { get; } = Pen.Picture(nameof(GemHeap), 384, 384, pen =>
    {
        ReadOnlySpan<(float X, float Y, float Size, float Tilt)> gems =
        [
            (192, 100, 140, 6), (128, 160, 136, -22), (258, 158, 136, 24),
            (76, 240, 130, -34), (308, 240, 130, 32), (130, 282, 120, -14), (258, 284, 120, 16), (192, 226, 196, 0),
        ];
        foreach (var gem in gems)
            pen.Stamp(Icons.Gem, gem.X, gem.Y, gem.Size, gem.Tilt);

        pen.Gloss(Star(312, 84, 34, 8, 4), 1);
        pen.Gloss(Star(62, 118, 24, 6, 4), 1);
    });

    /// <summary>A barrier across the road, and the way over the button that switches it off.</summary>
    public static Sprite ButtonTrick { get; } = Guide(nameof(ButtonTrick), pen =>
    {
        PaintBarrier(pen);
        pen.Solid(Oval(280, 356, 104, 42), Theme.Silver, 5, 8);
        pen.Solid(Oval(280, 348, 76, 29).Plus(Box(204, 326, 356, 348, 0)), Pen.Darker(Theme.Green, 0.25f), 5, 0);
        pen.Solid(Oval(280, 326, 76, 29), Theme.Green, 3, 5);
        PaintRoute(pen, "M470 590Q290 570 280 460", tipX: 280, tipY: 412);
        Mascot.Running(pen, 540, 360, 2.7f, Theme.Blue, facesViewer: false);
    });

    /// <summary>A lava pool, and the way round it.</summary>
    public static Sprite LavaTrick { get; } = Guide(nameof(LavaTrick), pen =>
    {
        var pool = Path("M300 130H410L440 380H190Z").Grown(22);
        pen.Outline(pool, 6);
        pen.Gradient(pool, Theme.Red, Theme.Orange);
        pen.Fill(pool.Minus(pool.Moved(0, 18)), Pen.Darker(Theme.Red, 0.5f));
        pen.Fill(Oval(270, 350, 44, 15).Plus(Oval(385, 280, 30, 10)).Plus(Oval(340, 180, 24, 8)), Theme.Gold);
        pen.Stamp(Icons.Flame, 295, 240, 110);
        pen.Stamp(Icons.Flame, 385, 335, 76);
        PaintRoute(pen, "M400 590Q570 560 560 400Q555 310 522 220", tipX: 506, tipY: 172, degrees: -19);
        Mascot.Running(pen, 290, 390, 2.5f, Theme.Blue, facesViewer: false);
    });

    /// <summary>A framed view down the road, with a scene painted on it.</summary>
    private static Sprite Guide(string name, Action<Pen> paintScene) => Pen.Picture(name, GuideWidth, GuideHeight, pen =>
    {
        const int Stripes = 8;

        var frame = Box(8, 8, GuideWidth - 8, GuideHeight - 8, 40);
        pen.Clipped(frame, _ =>
        {
            pen.Gradient(frame, Pen.Lighter(Theme.Cyan, 0.4f), Theme.Blue);
            for (var i = 0; i < Stripes; i++)
            {
                var nearness = MathF.Pow(i / (float)Stripes, 1.5f);
                pen.Fill(RoadFrom(nearness, 1.12f), i % 2 == 0 ? Theme.Pink : Pen.Lighter(Theme.Pink, 0.35f));
                pen.Fill(RoadFrom(nearness, 1), i % 2 == 0 ? Theme.Text : Theme.Silver);
            }

            paintScene(pen);
        });
        pen.Line(frame, Theme.Ink, 12);
    });

    private static SKPath RoadFrom(float nearness, float width)
    {
        const float Middle = GuideWidth / 2;

        var (far, near) = (float.Lerp(140, 400, nearness) * width, 400 * width);
        return Path($"M{Middle - far} {nearness * GuideHeight}H{Middle + far}L{Middle + near} {GuideHeight}H{Middle - near}Z");
    }

    private static void PaintBarrier(Pen pen)
    {
        var bar = Box(170, 130, 630, 196, 24);
        pen.Blur(Box(170, 226, 630, 250, 12), Theme.Ink.WithAlpha(0.3f), 5);
        for (var x = 225; x < 600; x += 70)
            pen.Solid(Path($"M{x - 20} 134L{x} 82L{x + 20} 134Z"), Theme.Silver, 5, 0);

        pen.Solid(bar, Theme.Red, 5, 10);
        for (var x = 200; x < 600; x += 90)
            pen.Shaded(Path($"M{x + 30} 120h44l-40 90h-44Z").Within(bar), Pen.Darker(Theme.Red, 0.7f), 10);

        pen.Solid(Box(150, 104, 196, 244, 14).Plus(Box(604, 104, 650, 244, 14)), Theme.Slate, 5, 8);
    }

    private static void PaintRoute(Pen pen, string svgPathData, float tipX, float tipY, float degrees = 0)
    {
        var head = Path("M0 0L42 58H-42Z").Grown(4).Turned(degrees, 0, 0).Moved(tipX, tipY);
        pen.Solid(Tube(svgPathData, 34).Plus(head), Theme.Green, 5, 6);
    }
}
