namespace Zorvelkan.Art;

// Labels, and the plaques that carry them.
public static partial class Widgets
{
    /// <summary>A line as wide as its text, which shrinks rather than grow wider than the limit.</summary>
    public static Label AddLabel(this UiNode parent, TextStyle style, string text = "", float maxWidth = Theme.TextWidth)
    {
        var label = parent.AddText(style, text, 0, 0);
        (label.HugsText, label.MaxWidth) = (true, maxWidth);
        return label;
    }

    /// <summary>A name on or under a button, which shrinks rather than reach past the sides of the button's face.</summary>
    public static Label AddCaption(this Button button, TextStyle style, string text = "") =>
        button.Rect.AddLabel(style, text, button.Rect.Size.X * (1 - 2 * Theme.CaptionPadding));

    /// <summary>Text that wraps in a box, and shrinks if it must.</summary>
    public static Label AddParagraph(this UiNode parent, TextStyle style, float width, float height, string text = "")
    {
        var label = parent.AddText(style, text, width, height);
        label.Wraps = true;
        return label;
    }

    /// <summary>A title banner.</summary>
    public static Plaque AddRibbon(this UiNode parent, Color color, float width = 900, string text = "")
    {
        const float Tails = 220;

        var sprite = Panels.Ribbon(color);
        var banner = parent.AddImage(sprite, width, sprite.Size.Y);
        return Captioned(banner, banner.Rect.AddLabel(TextStyle.Title, text, width - Tails).At(0, 19));
    }

    /// <summary>A number on a dark pill, with an icon over its left end.</summary>
    public static Plaque AddCounter(this UiNode parent, Sprite icon, float width = 290, float height = 88, string text = "0")
    {
        var plate = parent.AddImage(Panels.Counter, width, height);
        var label = plate.Rect.AddLabel(TextStyle.Body.Sized(height * 0.68f), text, width - height * 1.4f).At(height * 0.36f, 2);
        return Captioned(plate, label, plate.Rect.AddIcon(icon, height * 1.3f).At(Alignment.Left, height * 0.36f, 0));
    }

    /// <summary>A spiked splash round a short text such as a multiplier.</summary>
    public static Plaque AddBadge(this UiNode parent, Color color, float size = 150, string text = "")
    {
        var burst = parent.AddIcon(Glows.Burst, size, color);
        return Captioned(burst, burst.Rect.AddLabel(TextStyle.Body.Sized(size * 0.38f), text, size * 0.72f).At(0, size * 0.02f));
    }

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Plaque AddBubble(this UiNode parent, float width, float height, string text = "")
    {
        var bubble = parent.AddImage(Panels.Bubble, width, height);
        bubble.Rect.AddImage(Panels.BubbleTail, Panels.BubbleTail.Size.X, Panels.BubbleTail.Size.Y).At(Alignment.Bottom, 0, -10);
        return Captioned(bubble, bubble.Rect.AddParagraph(TextStyle.Print, width - 48, height - 28, text));
    }

    private static Plaque Captioned(Image background, Label label, Image? icon = null) =>
        background.Node.Attach(new Plaque { Background = background, Label = label, Icon = icon });

    private static Label AddText(this UiNode parent, TextStyle style, string text, float width, float height) =>
        parent.AddRect(nameof(Label), width, height).Attach(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            OutlineWidth = style.Outline,
            OutlineColor = Theme.Ink,
        });
}
