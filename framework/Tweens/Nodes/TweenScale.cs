namespace Rirud.Animation;

/// <summary>Scales a node, each axis on its own.</summary>
public sealed class TweenScale : TweenTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.LocalScale = GetVectorValue(ratio);
}
