namespace LevelEditor.Views.Canvas;

/// <summary>A line at the foot of the work area that says what the last save did.</summary>
public sealed class EditorStatusView : UiComponent
{
    [Wired] internal Label _text = null!;
    [Wired] internal Image _plate = null!;
    [Wired] internal Color _goodColor;
    [Wired] internal Color _badColor;

    public string Text => Node.ActiveSelf ? _text.Text : "";

    public void Show(string text, bool isGood)
    {
        _text.Text = text;
        _plate.Color = isGood ? _goodColor : _badColor;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
