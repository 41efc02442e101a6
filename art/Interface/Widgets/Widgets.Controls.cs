namespace Zorvelkan.Art;

// Buttons, toggles and bars.
public static partial class Widgets
{
    /// <summary>A chunky button. Its caption shrinks to keep the width; only what is added to its row later can widen it.</summary>
    public static CaptionButton AddButton(
        this UiNode parent, Color color, Sprite? icon = null, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string text = "")
    {
        var scale = height / Theme.ButtonHeight;
        var (margin, gap, iconSize) = (44 * scale, 14 * scale, 96 * scale);
        var face = parent.AddImage(Panels.Button(color), width, height);
        var rect = face.Rect;
        rect.Attach(new LayoutElement { MinWidth = width });
        rect.Attach(new RowLayout { Padding = new Insets(margin, height * Panels.ButtonFaceLift * 2, margin, 0), Spacing = gap, HugsWidth = true });

        var sign = icon == null ? null : rect.AddIcon(icon, iconSize);
        var room = width - 2 * margin - (icon == null ? 0 : iconSize + gap);
        var label = rect.AddLabel(TextStyle.Button.Sized(Theme.ButtonText * scale), text, room);
        return rect.Attach(new CaptionButton { Face = face, Label = label, Icon = sign });
    }

    /// <summary>The button that plays a video, in the colour kept for it.</summary>
    public static CaptionButton AddVideoButton(
        this UiNode parent, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, string text = "") =>
        parent.AddButton(Theme.Video, Icons.Video, width, height, text);

    /// <summary>The smaller, grey button that declines an offer.</summary>
    public static CaptionButton AddQuietButton(this UiNode parent, string text = "") =>
        parent.AddButton(Theme.Quiet, null, Theme.QuietButtonWidth, Theme.QuietButtonHeight, text);

    public static IconButton AddRoundButton(this UiNode parent, Sprite icon, Color? color = null, float size = Theme.RoundButtonSize) =>
        WithIcon(parent.AddImage(Panels.RoundButton(color ?? Theme.Blue), size, size), icon, 0.58f);

    /// <summary>A square button, as at the sides of the HUD.</summary>
    public static IconButton AddTileButton(this UiNode parent, Sprite icon, Color? color = null, float size = Theme.TileButtonSize) =>
        WithIcon(parent.AddCard(size, size, color ?? Theme.Blue), icon, 0.66f);

    /// <summary>The red cross on a window's upper right corner.</summary>
    public static IconButton AddCloseButton(this UiNode window) =>
        window.AddRoundButton(Icons.Cross, Theme.Red, 124).At(Alignment.TopRight, -34, -34);

    /// <summary>A sliding switch that is green while on.</summary>
    public static Toggle AddSwitch(this UiNode parent, float width = 190, float height = 96)
    {
        var track = parent.AddImage(Panels.BarTrack, width, height).Rect;
        track.AddIcon(Panels.Token, height - 14, Theme.Silver).At(Alignment.Left, height / 2);
        var mark = track.AddImage(Panels.Pill, tint: Theme.Primary).Stretch(new Insets(7)).Rect;
        mark.AddIcon(Panels.Token, height - 14).At(Alignment.Right, 7 - height / 2);
        return track.Attach(new Toggle { Mark = mark });
    }

    public static Toggle AddCheckBox(this UiNode parent, float size = 88)
    {
        var box = parent.AddImage(Panels.Bubble, size, size).Rect;
        return box.Attach(new Toggle { Mark = box.AddIcon(Icons.Tick, size, Theme.Primary).At(size * 0.08f, size * 0.08f).Node });
    }

    /// <summary>The marker of one page of a <see cref="PagedScrollView"/>.</summary>
    public static Toggle AddPageDot(this UiNode parent)
    {
        var dot = parent.AddRect("Dot", 56, 56);
        dot.AddIcon(Panels.Disc, 28, Theme.Plate);
        return dot.Attach(new Toggle { Mark = dot.AddIcon(Panels.Token, 44, Theme.Gold).Node });
    }

    /// <summary>A progress bar, empty at first. Tint its fill to change its colour.</summary>
    public static Slider AddBar(this UiNode parent, Color color, float width, float height = 64, FillMode direction = FillMode.FromLeft)
    {
        var track = parent.AddImage(Panels.BarTrack, width, height).Rect;
        var rim = MathF.Min(MathF.Min(width, height) / 8, 10);
        var fill = track.AddImage(Panels.BarFill, tint: color).Stretch(new Insets(rim));
        fill.FillMode = direction;
        return track.Attach(new Slider { Fill = fill });
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider AddSlider(this UiNode parent, Color color, float width, float height = 48)
    {
        var slider = parent.AddBar(color, width, height);
        slider.Handle = slider.Rect.AddRect("Travel").Stretch(new Insets(height / 2, 0)).AddIcon(Panels.Token, height * 1.6f).Rect;
        return slider;
    }

    private static IconButton WithIcon(Image face, Sprite icon, float share)
    {
        var size = face.Rect.Size.Y;
        var sign = face.Rect.AddIcon(icon, size * share).At(0, size * Panels.ButtonFaceLift);
        return face.Node.Attach(new IconButton { Face = face, Icon = sign });
    }
}
