namespace Game.Components;

/// <summary>A toggle that stands for a colour.</summary>
public sealed class ToggleColorButton : ToggleButton
{
    [Wired] internal Image _colorImage = null!;

    public Color Color => _colorImage.Color;

    public void SetColor(Color color) => _colorImage.Color = color;
}
