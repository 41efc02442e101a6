/*
 * Writes the blended float to the label's alpha whenever the base class passes a new ratio.
 */
namespace Rirud;

/// <summary>Fades a text.</summary>
public sealed class TweenTextAlpha : TweenFloatBase
{
    [Wired] internal Label _text = null!;

    public override Node GetSceneObject() => _text.Node;

    protected override void UpdateValue(float ratio) => _text.Alpha = GetValue(ratio);
}
