/*
 * Writes the blended vector to both anchored coordinates when the ratio changes.
 */
namespace Rirud.Animation;

/// <summary>Slides a rectangle.</summary>
public sealed class TweenAnchoredPosition : TweenRectTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.AnchoredPosition = GetValue(ratio);
}
