/*
 * Blends two floats by the eased ratio without clamping, so an overshooting easing passes the
 * ends.
 */
namespace Rirud.Animation.Base;

/// <summary>A tween of one float.</summary>
public abstract class TweenFloatBase : TweenSingleBase
{
    internal TweenFloatValue _value = new(0f, 0f);

    protected float GetValue(float ratio) => Maths.LerpUnclamped(_value.Start, _value.End, ratio);
}
