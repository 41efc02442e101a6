namespace Zorvelkan.Playtest;

/// <summary>Plays the quick-time fight's steps: drums on the circle, or swipes the arrow's way.</summary>
internal sealed class QteTactic : Tactic
{
    private const int SwipeFrames = 6;
    private const float SwipeReach = 1.6f;

    private long _lastActFrame;
    private int _swipeFrame;

    public override Urgency Urgency => Urgency.Finale;

    public override bool Applies => Skill.TapsPerSecond > 0 && (Canvas?.TapView.IsOpen() == true || Canvas?.SwipeView.IsOpen() == true);

    private QteFightingCanvasView? Canvas => Bot.Find<QteFightingCanvasView>();

    public override void Act()
    {
        // A gap since the last frame means another step.
        if (_lastActFrame != Clock.FrameCount - 1)
            _swipeFrame = 0;
        _lastActFrame = Clock.FrameCount;

        if (Canvas!.TapView.IsOpen())
        {
            Finger.Drum(Skill.TapsPerSecond, ((UiNode)Canvas.TapView.Node).ScreenRect.Center);
            return;
        }

        if (_swipeFrame == 0 && Input.IsPointerHeld)
        {
            Finger.Lift();
            return;
        }

        // The arrow's way on a screen whose y grows upwards.
        var angle = Canvas.SwipeView._arrow.LocalEulerAngles.Z * Maths.DegToRad;
        var reach = SwipeReach * Game.Get<QteFightingSettings>().SwipeDistance * MathF.Min(1, (float)_swipeFrame / SwipeFrames);
        Finger.Hold(Finger.RestingPlace + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach));
        _swipeFrame++;
    }
}
