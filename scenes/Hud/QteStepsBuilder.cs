namespace Zorvelkan.Scenes;

/// <summary>Builds the quick-time fight's steps: the circle to tap and the arrow to swipe along, each with its burst.</summary>
internal static class QteStepsBuilder
{
    private const float CircleSize = 300;
    private const float ArrowWidth = 400;
    private const float CaptionWidth = 300;

    /// <summary>The height of the steps' row below the middle of the screen.</summary>
    private const float StepsY = -590;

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
        // Low, between the fighters' feet and the power bar, so that even a slanted arrow crosses neither.
        var step = root.AddRect("Swipe Step", ArrowWidth + CaptionWidth, ArrowWidth).At(0, StepsY);
        var arrow = step.AddRect("Arrow", ArrowWidth, ArrowWidth * 0.3125f);
        var track = arrow.AddImage(QteSteps.ArrowTrack, ArrowWidth, ArrowWidth * 0.3125f);
        var fill = arrow.AddImage(QteSteps.ArrowFill, ArrowWidth, ArrowWidth * 0.3125f);
        fill.FillMode = FillMode.FromLeft;
        fill.FillAmount = 0;
        var caption = step.AddLabel(TextStyle.Huge.Sized(84), maxWidth: CaptionWidth).Localized("QteSwipe", toUpperCase: true);
        return step.AttachHidden(new QteSwipeView
        {
            _root = track,
            _progressBar = fill,
            _arrow = arrow,
            _caption = caption,
            _captionWidth = CaptionWidth,
            _completeEffect = CanvasEffects.Sparkle(arrow, reach: ArrowWidth * 0.5f),
        });
    }
}
