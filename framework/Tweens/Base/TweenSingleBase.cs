/*
 * Turns a time into a ratio within the current cycle, eases it and hands it to the subclass's
 * UpdateValue. A time that gives the same ratio as the last one is skipped.
 */
namespace Rirud.Animation.Base;

/// <summary>A tween of one target over one range of values, with a delay, cycles and an easing.</summary>
public abstract class TweenSingleBase : Tween
{
    internal bool _isPlaybackAvailable;
    internal EasingType _easing = EasingType.Linear;

    /// <summary>Used when the easing is <see cref="EasingType.Curve"/>.</summary>
    internal Curve _curve = Curve.Linear;

    internal int _cycles = 1;
    [Wired] internal TweenTimingsValue _timings = null!;

    private Func<float, float>? _easingMethod;
    /// <summary>
    /// Lies outside 0..1, so the first update is applied even at ratio 0.
    /// </summary>
    private float _normalizedTime = -1f;

    public bool IsPlaybackAvailable => _isPlaybackAvailable;

    public void SetPlaybackEnabled() => _isPlaybackAvailable = true;

    public void SetPlaybackDisabled() => _isPlaybackAvailable = false;

    public override float GetDuration() => _timings.Duration * _cycles + _timings.Delay;

    public override void UpdateTime(float time)
    {
        var normalizedTime = Normalize(time);
        if (normalizedTime == _normalizedTime)
            return;

        UpdateValue(Ease(normalizedTime));
        _normalizedTime = normalizedTime;
    }

    protected abstract void UpdateValue(float ratio);

    protected float Ease(float normalizedTime)
    {
        // Resolved on first use and kept, so replacing the easing or curve afterwards changes
        // nothing.
        _easingMethod ??= _easing == EasingType.Curve ? _curve.Evaluate : Easing.GetEasingMethod(_easing);
        return _easingMethod(normalizedTime);
    }

    private float Normalize(float time)
    {
        if (time < _timings.Delay)
            return 0f;

        // With duration 2, delay 1 and 3 cycles the total is 7: time 4 gives 1.5 % 1 = 0.5, while
        // 7 gives 1 instead of wrapping to 0.
        return time >= GetDuration() ? 1f : (time - _timings.Delay) / _timings.Duration % 1f;
    }
}
