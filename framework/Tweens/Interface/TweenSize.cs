/*
 * Writes the blended vector to SizeDelta, setting width and height together.
 */
namespace Rirud.Animation;

/// <summary>Resizes a rectangle.</summary>
public sealed class TweenSize : TweenRectTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.SizeDelta = GetValue(ratio);
}
