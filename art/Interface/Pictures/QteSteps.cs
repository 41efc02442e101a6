using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The white pieces of the quick-time steps, to be tinted: the tap circle and the swipe arrow.</summary>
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

    /// <summary>A long arrow pointing right, which a swipe step fills from its tail.</summary>
    public static Sprite Arrow { get; } = Pen.Picture(nameof(Arrow), 640, 200, pen =>
    {
        var arrow = Path("M24 70H430V18L616 100L430 182V130H24Z").Grown(6);
        pen.Solid(arrow, Theme.Text, 7, 8);
        pen.Gloss(Path("M34 78H436V40L560 96H34Z"), 0.35f);
    });
}
