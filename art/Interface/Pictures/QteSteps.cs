using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The pieces of the quick-time steps, to be tinted with their verdict: the tap circle and the swipe arrow.</summary>
public static class QteSteps
{
    /// <summary>The edge of the tap circle, thick and inked so that it reads over the road and the fighters.</summary>
    public static Sprite Ring { get; } = Pen.Picture(nameof(Ring), 256, 256, pen =>
    {
        var ring = Circle(128, 128, 118).Minus(Circle(128, 128, 96));
        pen.Solid(ring, Theme.Text, 6, 6);
        pen.Gloss(Circle(128, 128, 118).Minus(Circle(128, 128, 108)).Within(Box(0, 0, 256, 96, 0)), 0.5f);
    });

    /// <summary>The core that grows with each tap until it fills the ring.</summary>
    public static Sprite Core { get; } = Pen.Picture(nameof(Core), 256, 256, pen =>
    {
        pen.Solid(Circle(128, 128, 92), Theme.Text, 5, 10);
        pen.Gloss(Oval(108, 84, 44, 22), 0.55f);
    });

    /// <summary>The empty arrow that a swipe step fills: pale, so that a tint turns it the colour of the verdict.</summary>
    public static Sprite ArrowTrack { get; } = Pen.Picture(nameof(ArrowTrack), 640, 200, pen =>
    {
        pen.Solid(ArrowShape(), Theme.Silver, 9, 8);
        pen.Gloss(ArrowGloss(), 0.3f);
    });

    /// <summary>The arrow in the accent's gold, which a swipe step uncovers from its tail.</summary>
    public static Sprite ArrowFill { get; } = Pen.Picture(nameof(ArrowFill), 640, 200, pen =>
    {
        pen.Solid(ArrowShape(), Theme.Gold, 9, 10);
        pen.Gloss(ArrowGloss(), 0.45f);
    });

    private static SKPath ArrowShape() => Path("M28 54H420V10L614 100L420 190V146H28Z").Grown(6);

    private static SKPath ArrowGloss() => Path("M38 64H428V36L560 96H38Z");
}
