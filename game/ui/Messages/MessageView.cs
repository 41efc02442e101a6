namespace Game.Views.Canvas;

/// <summary>A line of advice over the road, or under what the camera looks at when the road's end fills the picture.</summary>
public sealed class MessageView : HidableComponent
{
    [Wired] internal Label _text = null!;
    [Wired] internal UiNode _layoutTransform = null!;
    [Wired] internal float _highPlace; // Down from the top of the screen, in canvas units.
    [Wired] internal float _lowPlace; // Up from the bottom of the screen, in canvas units.

    public void Show(string text, bool isLow = false)
    {
        _text.Text = text;
        if (isLow)
            _layoutTransform.At(Alignment.Bottom, 0, _lowPlace);
        else
            _layoutTransform.At(Alignment.Top, 0, -_highPlace);

        Layout.Rebuild(_layoutTransform);
        Show();
    }
}
