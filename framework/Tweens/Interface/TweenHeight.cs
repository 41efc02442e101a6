/*
 * Writes the blended float to the Y of SizeDelta, copying the current X so the width stays.
 */
namespace Rirud.Animation;

/// <summary>Makes a rectangle taller or lower.</summary>
public sealed class TweenHeight : TweenFloatBase
{
    [Wired] internal UiNode _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected override void UpdateValue(float ratio) => _transform.SizeDelta = _transform.SizeDelta with { Y = GetValue(ratio) };
}
