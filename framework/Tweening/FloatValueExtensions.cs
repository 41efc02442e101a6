using Rirud.Animation;

namespace Rirud.Extensions;

/// <summary>Routines that move a shared float in real time.</summary>
public static class FloatValueExtensions
{
    /// <summary>Ends beyond the end value by as much as the last frame overshot the time.</summary>
    public static IEnumerator TweenValue(
        this FloatValue floatValue, float startValue, float endValue, float time, Curve? curve = null) =>
        Tweener.Overshoot(startValue, endValue, time, ratio => Shape(curve, ratio), floatValue.SetValue);

    public static IEnumerator TweenValueClamped(
        this FloatValue floatValue, float startValue, float endValue, float time, Curve? curve = null) =>
        Tweener.Overshoot(startValue, endValue, time, ratio => Shape(curve, MathF.Min(ratio, 1f)), floatValue.SetValue);

    private static float Shape(Curve? curve, float ratio) => curve?.Evaluate(ratio) ?? ratio;
}
