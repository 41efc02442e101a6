/*
 * Writes the blended float to the X of SizeDelta, copying the current Y so the height stays.
 */
namespace Rirud.Animation;

/// <summary>Widens or narrows a rectangle.</summary>
public sealed class TweenWidth : TweenFloatBase
{
    [Wired] internal UiNode _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected override void UpdateValue(float ratio) => _transform.SizeDelta = _transform.SizeDelta with { X = GetValue(ratio) };
}
