namespace Zorvelkan.Scenes;

/// <summary>Builds the quick-time fight's steps: the circle to tap and the arrow to swipe along, each with its burst.</summary>
internal static class QteStepsBuilder
{
    private const float CircleSize = 300;
    private const float ArrowWidth = 620;

    public static void Build(MainScene scene)
    {
        // It covers the screen, so that the steps' positions count from its middle.
        var root = scene.Hud.AddRect("Quick-Time Steps").Stretch();
        root.Attach(new QteFightingCanvasView { _tapTapView = AddTapStep(root), _swipeView = AddSwipeStep(root) });
    }

    private static QteTapView AddTapStep(UiNode root)
    {
        var step = root.AddRect("Tap Step", CircleSize, CircleSize);
        step.AddIcon(Panels.Disc, CircleSize * 0.8f, Theme.Plate);
        var core = step.AddIcon(QteSteps.Core, CircleSize);
        var ring = step.AddIcon(QteSteps.Ring, CircleSize);
        var caption = step.AddLabel(TextStyle.Huge.Sized(92), maxWidth: CircleSize).Localized("QteTap", toUpperCase: true);
        return step.AttachHidden(new QteTapView
        {
            _root = ring,
            _progressBar = core,
            _text = caption,
            _completeEffect = CanvasEffects.Sparkle(step, reach: CircleSize * 0.75f),
        });
    }

    private static QteSwipeView AddSwipeStep(UiNode root)
    {
        var step = root.AddRect("Swipe Step", ArrowWidth, ArrowWidth * 0.3f).At(0, -300);
        var track = step.AddImage(QteSteps.Arrow, ArrowWidth, ArrowWidth * 0.3f, Color.White.WithAlpha(0.4f));
        var fill = step.AddImage(QteSteps.Arrow, ArrowWidth, ArrowWidth * 0.3f);
        fill.FillMode = FillMode.FromLeft;
        fill.FillAmount = 0;
        return step.AttachHidden(new QteSwipeView
        {
            _root = track,
            _progressBar = fill,
            _completeEffect = CanvasEffects.Sparkle(step, reach: ArrowWidth * 0.5f),
        });
    }
}
