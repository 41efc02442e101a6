namespace Zorvelkan.Playtest;

/// <summary>The bot's only way to act. Each call is one frame's intention, and does nothing while an earlier gesture is under way.</summary>
public sealed class Finger
{
    private const float SwipeShare = 0.35f;

    private long _busyUntilFrame;
    private float _lastTapTime = float.NegativeInfinity;

    /// <summary>Below the middle of the screen, clear of every button.</summary>
    public static Vector2 RestingPlace => Screen.Size * new Vector2(0.5f, 0.42f);

    private bool IsBusy => Clock.FrameCount < _busyUntilFrame;

    /// <summary>Keeps the finger down, and slides it to a place.</summary>
    public void Hold(Vector2 position)
    {
        if (IsBusy)
            return;

        if (Input.IsPointerHeld)
            Input.QueueMove(position);
        else
            Input.QueuePress(position);
    }

    public void Lift()
    {
        if (!IsBusy && Input.IsPointerHeld)
            Input.QueueRelease(Input.PointerPosition);
    }

    /// <summary>Called in every frame, it taps at that rate, at its resting place or where it is told.</summary>
    public void Drum(float tapsPerSecond, Vector2? at = null)
    {
        if (tapsPerSecond > 0 && Clock.UnscaledTime - _lastTapTime >= 1 / tapsPerSecond - Maths.Epsilon)
            Tap(at ?? RestingPlace);
        else
            Lift();
    }

    /// <returns>Whether the tap was made; a finger that is down is lifted first.</returns>
    public bool Tap(Vector2 position) => Stroke(position, position, frames: 2);

    /// <summary>Taps a control, if a press would reach it now.</summary>
    public bool Click(Component control)
    {
        var rect = (UiNode)control.Node;
        if (HitTest.CanPress(rect))
            return Tap(rect.ScreenRect.Center);

        Lift();
        return false;
    }

    public bool Swipe(Direction direction)
    {
        var way = direction switch
        {
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            Direction.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return Stroke(RestingPlace, RestingPlace + way * SwipeShare * Screen.Width, frames: 3);
    }

    internal void Forget() => (_busyUntilFrame, _lastTapTime) = (0, float.NegativeInfinity);

    private bool Stroke(Vector2 from, Vector2 to, int frames)
    {
        if (IsBusy || Input.IsPointerHeld)
        {
            Lift();
            return false;
        }

        Input.QueuePress(from);
        Input.QueueRelease(to);
        _busyUntilFrame = Clock.FrameCount + frames;
        _lastTapTime = Clock.UnscaledTime;
        return true;
    }
}
