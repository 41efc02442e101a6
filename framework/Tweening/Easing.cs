/*
 * Shapes the progress of an animation: a caller picks a curve directly, or by EasingType through
 * GetEasingMethod, and can hand it to Interpolate to get a value between two ends. Each family's
 * base curve is written out, usually as its In member, and Mirrored and Joined derive the rest, so
 * a change to a base reaches its whole family. Sine and bounce start from the Out member instead.
 * No state is kept between calls.
 */
namespace Rirud.Animation.DataTypes;

/// <summary>Functions from a ratio to an eased ratio. None of them clamps; the back and elastic ones overshoot.</summary>
/// <remarks>Each family has one formula. Its other two members are that formula mirrored, and both halves joined.</remarks>
public class Easing
{
    public const float HALF_PI = MathF.PI / 2f;

    /// <summary>
    /// Thirteen quarter turns, or 6.5 pi, whose sine is 1. That makes ElasticIn(1) land on 1; most
    /// other frequencies would miss the end value.
    /// </summary>
    private const float ElasticFrequency = 13f * HALF_PI;

    public static float Linear(float p) => p;

    public static float QuadIn(float p) => p * p;

    public static float QuadOut(float p) => Mirrored(QuadIn, p);

    public static float QuadInOut(float p) => Joined(QuadIn, p);

    public static float CubicIn(float p) => p * p * p;

    public static float CubicOut(float p) => Mirrored(CubicIn, p);

    public static float CubicInOut(float p) => Joined(CubicIn, p);

    public static float QuartIn(float p) => p * CubicIn(p);

    public static float QuartOut(float p) => Mirrored(QuartIn, p);

    public static float QuartInOut(float p) => Joined(QuartIn, p);

    public static float QuintIn(float p) => p * QuartIn(p);

    public static float QuintOut(float p) => Mirrored(QuintIn, p);

    public static float QuintInOut(float p) => Joined(QuintIn, p);

    public static float SineIn(float p) => Mirrored(SineOut, p);

    public static float SineOut(float p) => MathF.Sin(p * HALF_PI);

    public static float SineInOut(float p) => Joined(SineIn, p);

    /// <summary>
    /// Needs a ratio from -1 to 1; beyond that the root is of a negative number and the result is
    /// NaN.
    /// </summary>
    public static float CircIn(float p) => 1f - MathF.Sqrt(1f - p * p);

    public static float CircOut(float p) => Mirrored(CircIn, p);

    public static float CircInOut(float p) => Joined(CircIn, p);

    /// <summary>
    /// Growth(0) is 2^-10, about 0.001, so zero is singled out to make the curve start exactly at
    /// 0.
    /// </summary>
    public static float ExpoIn(float p) => p == 0f ? 0f : Growth(p);

    public static float ExpoOut(float p) => Mirrored(ExpoIn, p);

    public static float ExpoInOut(float p) => Joined(ExpoIn, p);

    public static float ElasticIn(float p) => MathF.Sin(ElasticFrequency * p) * Growth(p);

    public static float ElasticOut(float p) => Mirrored(ElasticIn, p);

    public static float ElasticInOut(float p) => Joined(ElasticIn, p);

    /// <summary>
    /// Dips below the start first: at 0.5 it gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float BackIn(float p) => CubicIn(p) - WindUp(p);

    public static float BackOut(float p) => Mirrored(BackIn, p);

    public static float BackInOut(float p) => Joined(BackIn, p);

    /// <summary>A gentler <see cref="BackIn"/>: it dips to -0.25 halfway.</summary>
    public static float SlowBackIn(float p) => QuadIn(p) - WindUp(p);

    public static float SlowBackOut(float p) => Mirrored(SlowBackIn, p);

    public static float BounceIn(float p) => Mirrored(BounceOut, p);

    /// <summary>A fall and three ever smaller bounces, each a parabola.</summary>
    public static float BounceOut(float p) => p switch
    {
        < 4f / 11f => Parabola(p, 121f / 16f, 0f, 0f),
        < 8f / 11f => Parabola(p, 363f / 40f, -99f / 10f, 17f / 5f),
        < 9f / 10f => Parabola(p, 4356f / 361f, -35442f / 1805f, 16061f / 1805f),
        _ => Parabola(p, 54f / 5f, -513f / 25f, 268f / 25f),
    };

    public static float BounceInOut(float p) => Joined(BounceIn, p);

    /// <summary>
    /// From 10 to 20 with QuadIn, 1 of 2 seconds gives 10 + 10 * 0.25 = 12.5. A total of zero
    /// doesn't throw, but makes the ratio infinite or NaN.
    /// </summary>
    public static float Interpolate(
        float startValue, float endValue, float currentTime, float totalTime, Func<float, float> easing) =>
        startValue + (endValue - startValue) * easing(currentTime / totalTime);

    /// <summary>
    /// A type without an arm silently becomes Linear, so a new curve needs its own arm.
    /// </summary>
    public static Func<float, float> GetEasingMethod(EasingType type) => type switch
    {
        EasingType.QuadIn => QuadIn,
        EasingType.QuadOut => QuadOut,
        EasingType.QuadInOut => QuadInOut,
        EasingType.CubicIn => CubicIn,
        EasingType.CubicOut => CubicOut,
        EasingType.CubicInOut => CubicInOut,
        EasingType.QuartIn => QuartIn,
        EasingType.QuartOut => QuartOut,
        EasingType.QuartInOut => QuartInOut,
        EasingType.QuintIn => QuintIn,
        EasingType.QuintOut => QuintOut,
        EasingType.QuintInOut => QuintInOut,
        EasingType.SineIn => SineIn,
        EasingType.SineOut => SineOut,
        EasingType.SineInOut => SineInOut,
        EasingType.CircIn => CircIn,
        EasingType.CircOut => CircOut,
        EasingType.CircInOut => CircInOut,
        EasingType.ExpoIn => ExpoIn,
        EasingType.ExpoOut => ExpoOut,
        EasingType.ExpoInOut => ExpoInOut,
        EasingType.ElasticIn => ElasticIn,
        EasingType.ElasticOut => ElasticOut,
        EasingType.ElasticInOut => ElasticInOut,
        EasingType.BackIn => BackIn,
        EasingType.BackOut => BackOut,
        EasingType.SlowBackIn => SlowBackIn,
        EasingType.SlowBackOut => SlowBackOut,
        EasingType.BackInOut => BackInOut,
        EasingType.BounceIn => BounceIn,
        EasingType.BounceOut => BounceOut,
        EasingType.BounceInOut => BounceInOut,
        _ => Linear,
    };

    /// <summary>
    /// Turns the curve half a turn about its middle: QuadOut(0.25) = 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirrored(Func<float, float> easing, float p) => 1f - easing(1f - p);

    /// <summary>
    /// Runs the curve at double speed and half height, then mirrored: QuadInOut gives 0.125 at 0.25
    /// and 0.875 at 0.75. The halves meet at 0.5 only if easeIn(1) is 1.
    /// </summary>
    private static float Joined(Func<float, float> easeIn, float p) =>
        p < 0.5f ? 0.5f * easeIn(2f * p) : 1f - 0.5f * easeIn(2f - 2f * p);

    /// <summary>
    /// Doubles with each tenth of p and reaches 1 at p = 1; at 0.9 it is 0.5.
    /// </summary>
    private static float Growth(float p) => float.Exp2(10f * (p - 1f));

    /// <summary>
    /// Practically zero at both 0 and 1, so subtracting it bends a curve without moving its ends.
    /// </summary>
    private static float WindUp(float p) => p * MathF.Sin(p * MathF.PI);

    /// <summary>
    /// BounceOut's coefficients make neighbouring pieces meet at 1: at p = 8/11 the second gives
    /// 4.8 - 7.2 + 3.4 = 1. Change one piece and its neighbours must still match.
    /// </summary>
    private static float Parabola(float p, float a, float b, float c) => a * p * p + b * p + c;
}
