namespace Game.Components;

/// <summary>A toggle with a caption.</summary>
public sealed class ToggleTextButton : ToggleButton
{
    [Wired] internal Label _text = null!;

    public void SetText(string text) => _text.Text = text;
}
