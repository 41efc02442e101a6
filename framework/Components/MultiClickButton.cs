namespace Rirud.Components;

/// <summary>A button that clicks only at the end of a quick burst of taps.</summary>
public sealed class MultiClickButton : Button
{
    public int RequiredTapCount = 10;

    /// <summary>A longer pause than this, in real seconds, starts a new burst.</summary>
    public float ResetTime = 1f;

    private float _lastTap;
    private int _tapCount;

    public override void OnPointerClick()
    {
        if (Clock.UnscaledTime - _lastTap > ResetTime)
            _tapCount = 0;

        _lastTap = Clock.UnscaledTime;
        if (++_tapCount < RequiredTapCount)
            return;

        base.OnPointerClick();
        _tapCount = 0;
    }
}
