namespace Game.Views.Canvas;

/// <summary>A line of advice over the road.</summary>
public sealed class MessageView : HidableComponent
{
    [Wired] internal Label _text = null!;
    [Wired] internal UiNode _layoutTransform = null!;

    public void Show(string text)
    {
        _text.Text = text;
        Layout.Rebuild(_layoutTransform);
        Show();
    }
}
