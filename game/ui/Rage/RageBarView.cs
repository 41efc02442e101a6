/*
 * Paints the icon and bar in one colour and fills the bar to the progress that RageBarController
 * passes in.
 */
namespace Game.Views.Canvas;

/// <summary>The bar that heats up towards rage.</summary>
public sealed class RageBarView : HidableComponent
{
    [Wired] internal Image _icon = null!;
    [Wired] internal Image _barImage = null!;

    public void SetProgress(float progress, Color color)
    {
        _icon.Color = _barImage.Color = color;
        _barImage.FillAmount = progress;
    }
}
