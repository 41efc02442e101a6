/*
 * Writes the blended float to the image's alpha whenever the base class passes a new ratio.
 */
namespace Rirud.Animation;

/// <summary>Fades an image.</summary>
public sealed class TweenImageAlpha : TweenFloatBase
{
    [Wired] internal Image _image = null!;

    public override Node GetSceneObject() => _image.Node;

    protected override void UpdateValue(float ratio) => _image.Alpha = GetValue(ratio);
}
