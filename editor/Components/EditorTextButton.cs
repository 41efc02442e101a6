namespace LevelEditor.Components;

/// <summary>A selectable button with a caption, which fades while the button is off.</summary>
public class EditorTextButton : EditorSelectableButton
{
    [Wired] internal Label _textField = null!;
    private bool _isEnabled = true;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            _button.Interactable = value;
            _textField.Alpha = value ? 1 : 0.5f;
        }
    }

    public void SetText(string text) => _textField.Text = text;
}
