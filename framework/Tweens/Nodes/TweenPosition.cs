namespace Rirud.Animation;

/// <summary>Moves a node in its parent's space.</summary>
public sealed class TweenPosition : TweenTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.LocalPosition = GetVectorValue(ratio);
}
