namespace Zorvelkan.Scenes;

/// <summary>Turns the kit's buttons into the ones that views work with. A button with an icon can stand for a video.</summary>
internal static class GameButtons
{
    private const float SpinnerSpeed = -220;

    public static CtaButton AsCtaButton(this CaptionButton widget) => WireCta(widget, new CtaButton());

    public static TextButton AsTextButton(this CaptionButton widget) => Wire(widget, new TextButton());

    /// <summary>Adds a gem and an amount after the caption; the button widens if it must.</summary>
    public static RewardsButton AsRewardsButton(this CaptionButton widget)
    {
        var amount = AddGemAmount(widget);
        return WireCta(widget, new RewardsButton
        {
            _rewardsText = amount,
            _rewardsRectTransform = amount.Rect,
            _layoutElement = widget.Node.Get<LayoutElement>()!,
            _rewardsLayoutElement = amount.Node.Attach<LayoutElement>(),
        });
    }

    /// <summary>Adds a gem and a price after the caption; the button widens if it must.</summary>
    public static PurchaseButton AsPurchaseButton(this CaptionButton widget) =>
        Wire(widget, new PurchaseButton { _priceText = AddGemAmount(widget) });

    private static Label AddGemAmount(CaptionButton widget)
    {
        var size = widget.Label.FontSize;
        var row = widget.Rect.AddRow(spacing: 0);
        row.AddIcon(Icons.Gem, size * 1.15f);
        return row.AddLabel(TextStyle.Button.Sized(size), maxWidth: size * 2.6f);
    }

    private static T WireCta<T>(CaptionButton widget, T button) where T : CtaButton
    {
        if (widget.Icon is { } sign)
        {
            var spinner = widget.Rect.AddIcon(Icons.Spinner, sign.Rect.Size.X).Hidden().Node;
            spinner.SiblingIndex = 0;
            var gift = widget.Rect.AddIcon(Icons.Gift, sign.Rect.Size.X).Hidden();
            gift.Node.SiblingIndex = sign.Node.SiblingIndex + 1;
            (button._videoIcon, button._giftIcon, button._spinnerTransform, button._spinnerSpeed) = (sign, gift, spinner, SpinnerSpeed);
        }

        return Wire(widget, button);
    }

    private static T Wire<T>(CaptionButton widget, T button) where T : TextButton
    {
        button._canvasGroup = widget.Node.Attach<CanvasGroup>();
        (button._button, button._rectTransform) = (widget, widget.Rect);
        (button._image, button._text) = (widget.Face, widget.Label);
        (button._normalColor, button._disabledColor) = (Theme.Enabled, Theme.Disabled);
        return widget.Node.Attach(button);
    }
}
