/*
 * Writes the blended float to the group's alpha when the ratio changes, and reports the group's
 * node.
 */
namespace Rirud.Animation;

/// <summary>Fades a canvas group.</summary>
public sealed class TweenCanvasAlpha : TweenFloatBase
{
    [Wired] internal CanvasGroup _canvasGroup = null!;

    public override Node GetSceneObject() => _canvasGroup.Node;

    protected override void UpdateValue(float ratio) => _canvasGroup.Alpha = GetValue(ratio);
}
