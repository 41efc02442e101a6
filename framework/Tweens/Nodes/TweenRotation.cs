namespace Rirud.Animation;

/// <summary>Turns a node from one set of local Euler angles to another.</summary>
public sealed class TweenRotation : TweenTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.LocalRotation = GetQuaternionValue(ratio);
}
