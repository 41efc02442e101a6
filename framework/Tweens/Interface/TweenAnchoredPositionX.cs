/*
 * Hands the blended float to SetAnchoredX when the cycle's ratio changes; the base class does the
 * timing.
 */
namespace Rirud.Animation;

/// <summary>Slides a rectangle sideways.</summary>
public sealed class TweenAnchoredPositionX : TweenFloatBase
{
    [Wired] internal UiNode _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected override void UpdateValue(float ratio) => _transform.SetAnchoredX(GetValue(ratio));
}
