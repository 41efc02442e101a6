/*
 * Blends two vectors by the eased ratio; subclasses write the result to the wired rectangle, which
 * is also the scene object reported.
 */
namespace Rirud.Animation.Base;

/// <summary>A tween of a rectangle's position or size.</summary>
public abstract class TweenRectTransformBase : TweenSingleBase
{
    internal Vector2 _startValue = Vector2.Zero;
    internal Vector2 _endValue = Vector2.Zero;
    [Wired] internal UiNode _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected Vector2 GetValue(float ratio) => Vector2.Lerp(_startValue, _endValue, ratio);
}
