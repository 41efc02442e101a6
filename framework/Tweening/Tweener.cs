namespace Rirud.Animation;

/// <summary>Makes routines that call back once per frame for a while. The caller starts them, and may stop them.</summary>
/// <remarks>
/// The first call comes in the step that starts the routine and is already one frame in. The last call always has the
/// ratio 1, and the routine ends a frame after it. A time of zero or less makes no call at all. The unscaled forms run
/// in real time, whatever the time scale.
/// </remarks>
public static class Tweener
{
    /// <summary>Calls back once, after a time in real seconds.</summary>
    public static IEnumerator DelayedCall(float totalTime, Action onComplete)
    {
        // A wait that is over already would call back inside the call that starts the routine.
        yield return totalTime > Maths.Epsilon ? new WaitRealSeconds(totalTime) : null;
        onComplete();
    }

    public static IEnumerator UpdateDuringTime(float totalTime, Action action) => Tween(totalTime, _ => action());

    public static IEnumerator UpdateDuringTimeUnscaled(float totalTime, Action action) => TweenUnscaled(totalTime, _ => action());

    public static IEnumerator Tween(float totalTime, Action<float> action) => Tween(totalTime, Easing.Linear, action);

    public static IEnumerator Tween(float totalTime, Curve curve, Action<float> action) => Tween(totalTime, curve.Evaluate, action);

    public static IEnumerator Tween(float totalTime, Func<float, float> easing, Action<float> action) =>
        TweenValue(0f, 1f, totalTime, easing, action);

    public static IEnumerator TweenUnscaled(float totalTime, Action<float> action) => TweenUnscaled(totalTime, Easing.Linear, action);

    public static IEnumerator TweenUnscaled(float totalTime, Curve curve, Action<float> action) =>
        TweenUnscaled(totalTime, curve.Evaluate, action);

    public static IEnumerator TweenUnscaled(float totalTime, Func<float, float> easing, Action<float> action) =>
        TweenValueUnscaled(0f, 1f, totalTime, easing, action);

    public static IEnumerator TweenValue(float startValue, float endValue, float totalTime, Action<float> action) =>
        TweenValue(startValue, endValue, totalTime, Easing.Linear, action);

    public static IEnumerator TweenValue(float startValue, float endValue, float totalTime, Curve curve, Action<float> action) =>
        TweenValue(startValue, endValue, totalTime, curve.Evaluate, action);

    public static IEnumerator TweenValue(
        float startValue, float endValue, float totalTime, Func<float, float> easing, Action<float> action) =>
        Run(startValue, endValue, totalTime, easing, action, isScaled: true);

    public static IEnumerator TweenValueUnscaled(float startValue, float endValue, float totalTime, Action<float> action) =>
        TweenValueUnscaled(startValue, endValue, totalTime, Easing.Linear, action);

    public static IEnumerator TweenValueUnscaled(
        float startValue, float endValue, float totalTime, Curve curve, Action<float> action) =>
        TweenValueUnscaled(startValue, endValue, totalTime, curve.Evaluate, action);

    public static IEnumerator TweenValueUnscaled(
        float startValue, float endValue, float totalTime, Func<float, float> easing, Action<float> action) =>
        Run(startValue, endValue, totalTime, easing, action, isScaled: false);

    public static IEnumerator TweenAlphaToOne(CanvasGroup group, float totalTime) => Tween(totalTime, ratio => group.Alpha = ratio);

    public static IEnumerator TweenAlphaToOneUnscaled(CanvasGroup group, float totalTime) =>
        TweenUnscaled(totalTime, ratio => group.Alpha = ratio);

    public static IEnumerator TweenAlphaToZero(CanvasGroup group, float totalTime) => Tween(totalTime, ratio => group.Alpha = 1f - ratio);

    public static IEnumerator TweenAlphaToZeroUnscaled(CanvasGroup group, float totalTime) =>
        TweenUnscaled(totalTime, ratio => group.Alpha = 1f - ratio);

    /// <summary>Sets the start value and moves on in real time. The last ratio is not clamped, so it overshoots 1 a little.</summary>
    internal static IEnumerator Overshoot(
        float startValue, float endValue, float time, Func<float, float> easing, Action<float> action)
    {
        action(startValue);
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += Clock.UnscaledDeltaTime;
            action(Easing.Interpolate(startValue, endValue, elapsed, time, easing));
            yield return null;
        }
    }

    /// <summary>
    /// For a routine that tweens without a delegate, once each frame while <paramref name="elapsed"/> is short of the total:
    /// moves it on by the frame and gives the linear ratio, as <see cref="Tween(float, Action{float})"/> would.
    /// </summary>
    public static float Step(ref float elapsed, float totalTime)
    {
        elapsed += Clock.DeltaTime;
        return MathF.Min(elapsed, totalTime) / totalTime;
    }

    private static IEnumerator Run(
        float startValue, float endValue, float totalTime, Func<float, float> easing, Action<float> action, bool isScaled)
    {
        for (var elapsed = 0f; elapsed < totalTime;)
        {
            elapsed += isScaled ? Clock.DeltaTime : Clock.UnscaledDeltaTime;
            action(Easing.Interpolate(startValue, endValue, MathF.Min(elapsed, totalTime), totalTime, easing));
            yield return null;
        }
    }
}
