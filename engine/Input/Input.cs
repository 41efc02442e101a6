namespace Zorvelkan.Engine;

/// <summary>
/// The pointer and the keys as they stand in this frame. The host queues what happens; each frame takes at most one
/// change of the button and of each key, so that the quickest click is still seen as a press and then a release.
/// The pointer can be read as touch 0 or as a mouse.
/// </summary>
public static class Input
{
    private static readonly Queue<(TouchPhase Phase, Vector2 Position)> PointerEvents = [];
    private static readonly Queue<(Key Key, bool IsDown)> KeyEvents = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> ChangedKeys = [];
    private static Touch? _touch;
    private static Vector2 _queuedScroll;

    public static int TouchCount => _touch == null ? 0 : 1;

    /// <summary>In screen pixels, whether the button is down or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld => _touch?.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool WasPointerPressed => _touch?.Phase is TouchPhase.Began;

    public static bool WasPointerReleased => _touch?.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    public static Touch GetTouch(int index) => index == 0 && _touch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>How far the mouse wheel turned in this frame, in notches; y is away from the user.</summary>
    public static Vector2 ScrollDelta { get; private set; }

    public static bool IsKeyHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => ChangedKeys.Contains(key) && IsKeyHeld(key);

    public static bool WasKeyReleased(Key key) => ChangedKeys.Contains(key) && !IsKeyHeld(key);

    public static void QueuePress(Vector2 position) => PointerEvents.Enqueue((TouchPhase.Began, position));

    public static void QueueMove(Vector2 position) => PointerEvents.Enqueue((TouchPhase.Moved, position));

    public static void QueueRelease(Vector2 position) => PointerEvents.Enqueue((TouchPhase.Ended, position));

    public static void QueueKey(Key key, bool isDown) => KeyEvents.Enqueue((key, isDown));

    public static void QueueScroll(Vector2 notches) => _queuedScroll += notches;

    internal static void BeginFrame()
    {
        var previous = PointerPosition;
        var phase = IsPointerHeld ? FollowHeldPointer() : AwaitPress();
        var delta = phase == TouchPhase.Began ? Vector2.Zero : PointerPosition - previous;
        _touch = phase == null ? null : new Touch(0, phase.Value, PointerPosition, delta);
        TakeKeyEvents();
        (ScrollDelta, _queuedScroll) = (_queuedScroll, Vector2.Zero);
    }

    /// <summary>Lets go of everything, since the releases will go to another window.</summary>
    internal static void ReleaseAll()
    {
        PointerEvents.Clear();
        PointerEvents.Enqueue((TouchPhase.Canceled, PointerPosition));
        KeyEvents.Clear();
        _queuedScroll = Vector2.Zero;
        foreach (var key in HeldKeys)
            QueueKey(key, false);
    }

    internal static void Reset()
    {
        PointerEvents.Clear();
        KeyEvents.Clear();
        HeldKeys.Clear();
        ChangedKeys.Clear();
        (_touch, PointerPosition, ScrollDelta, _queuedScroll) = (null, default, default, default);
    }

    private static TouchPhase? AwaitPress()
    {
        while (PointerEvents.TryDequeue(out var next))
        {
            PointerPosition = next.Position;
            if (next.Phase == TouchPhase.Began)
                return TouchPhase.Began;
        }

        return null;
    }

    private static TouchPhase FollowHeldPointer()
    {
        var start = PointerPosition;
        while (PointerEvents.TryPeek(out var next))
        {
            PointerPosition = next.Position;
            if (next.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                // The way to the release is a move of its own, so that a flick is not lost.
                return PointerPosition == start ? PointerEvents.Dequeue().Phase : TouchPhase.Moved;
            }

            PointerEvents.Dequeue();
        }

        return PointerPosition == start ? TouchPhase.Stationary : TouchPhase.Moved;
    }

    private static void TakeKeyEvents()
    {
        ChangedKeys.Clear();
        while (KeyEvents.TryPeek(out var next) && !ChangedKeys.Contains(next.Key))
        {
            KeyEvents.Dequeue();
            if (next.IsDown ? HeldKeys.Add(next.Key) : HeldKeys.Remove(next.Key))
                ChangedKeys.Add(next.Key);
        }
    }
}
