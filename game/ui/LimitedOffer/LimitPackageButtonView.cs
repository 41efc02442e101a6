namespace Game.Views.Canvas;

/// <summary>The side button of the daily offer, with the time that is left.</summary>
public sealed class LimitPackageButtonView : Component
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;
    [Wired] internal Label _txtTime = null!;
    [Wired] internal ColumnLayout _layoutGroup = null!;
    [Wired] internal UiNode _icon = null!;

    public void SetTime(string text) => _txtTime.Text = text;

    /// <summary>The icon fills whatever room the text leaves.</summary>
    public void SetTextVisible(bool value)
    {
        _txtTime.Node.SetActive(value);
        _icon.Size = _layoutGroup.Rect.Size - Vector2.UnitY * (value ? _txtTime.Rect.Size.Y : 0);
    }

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;
}
