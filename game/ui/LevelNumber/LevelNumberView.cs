/*
 * Puts a finished text on the label in the colour for its kind of level. Both setters go through
 * SetText, and showing and hiding come from the base class.
 */
namespace Game.Views.Canvas;

/// <summary>The level's name at the top of the screen.</summary>
public sealed class LevelNumberView : HidableComponent
{
    [Wired] internal Label _textField = null!;
    [Wired] internal UiNode _rectTransform = null!;
    [Wired] internal Color _normalColor;
    [Wired] internal Color _gemRushColor;

    public void SetLevelNumber(string text) => SetText(text, _normalColor);

    public void SetBonusLevel(string text) => SetText(text, _gemRushColor);

    private void SetText(string text, Color color)
    {
        _textField.Text = text;
        _textField.Color = color;
        // The new text may differ in width from the last one, so the layout is rebuilt after it is
        // set.
        Layout.Rebuild(_rectTransform);
    }
}
