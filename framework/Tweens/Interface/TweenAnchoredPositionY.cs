/*
 * Hands the blended float to SetAnchoredY when the cycle's ratio changes; the base class does the
 * timing.
 */
namespace Rirud.Animation;

/// <summary>Slides a rectangle up or down.</summary>
public sealed class TweenAnchoredPositionY : TweenFloatBase
{
    [Wired] internal UiNode _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected override void UpdateValue(float ratio) => _transform.SetAnchoredY(GetValue(ratio));
}
