/*
 * Passes one blended float to SetScale, where the vector scale tween blends each axis separately.
 */
namespace Rirud.Animation;

/// <summary>Scales a node evenly.</summary>
public sealed class TweenScaleFloat : TweenFloatBase
{
    [Wired] internal Node _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected override void UpdateValue(float ratio) => _transform.SetScale(GetValue(ratio));
}
