/*
 * Keeps the pair only as the colours of its two images, so FirstColor and SecondColor read back
 * whatever those images now show.
 */
namespace Game.Components;

/// <summary>A toggle that stands for a pair of colours.</summary>
public sealed class ToggleTwoColorsButton : ToggleButton
{
    [Wired] internal Image _firstColorImage = null!;
    [Wired] internal Image _secondColorImage = null!;

    public Color FirstColor => _firstColorImage.Color;

    public Color SecondColor => _secondColorImage.Color;

    public void SetColors(Color first, Color second) => (_firstColorImage.Color, _secondColorImage.Color) = (first, second);
}
