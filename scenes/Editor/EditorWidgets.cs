/*
 * Builds the editor's panels, labels, buttons and popup windows as extensions on UiNode, which add
 * a child to the node they are called on and return the component or rectangle to go on with.
 * AddIconButton and AddTextButton just choose arguments for AddEditorButton, which does the
 * building for whichever view type is asked for. AddPopupWindow joins a panel, a title and two
 * text buttons. PlaceInRow adds nothing and only positions what exists. No state is kept here; the
 * results live in the node tree.
 */
namespace Zorvelkan.Scenes;

/// <summary>The few widgets that the editor's screens are made of, in its own theme.</summary>
internal static class EditorWidgets
{
    public static Image AddPanel(this UiNode parent, string name, Color color, bool takesHits = true)
    {
        var node = parent.AddRect(name);
        return node.Attach(new Image { Sprite = EditorTheme.Rounded, Color = color, TakesHits = takesHits });
    }

    public static Label AddText(this UiNode parent, string text, float size = EditorTheme.FontSize, Color? color = null, float width = 0, float height = 0)
    {
        var node = parent.AddRect("Text", width, height);
        return node.Attach(new Label { Text = text, FontSize = size, Color = color ?? EditorTheme.Text });
    }

    /// <summary>A button with a sign, a caption or both; the caption stands under the sign.</summary>
    public static T AddEditorButton<T>(this UiNode parent, string name, Sprite? icon, string caption, float width, float height, Color? color = null)
        where T : EditorButton, new()
    {
        var node = parent.AddRect(name, width, height);
        var face = node.Attach(new Image { Sprite = EditorTheme.Rounded, Color = color ?? EditorTheme.Button });
        var button = node.Attach(new Button { PressedScale = 0.95f });
        // With both, the sign sits above the middle and the caption below it. At a height of 52
        // the sign is 28.6 high and centred at 7.28, the caption 15.6 high and centred at -16.64,
        // which leaves just under 2 between them.
        var hasBoth = icon != null && caption.Length > 0;
        if (icon != null)
        {
            var side = hasBoth ? height * 0.55f : MathF.Min(width, height) * 0.7f;
            node.AddRect("Icon", side, side).At(0, hasBoth ? height * 0.14f : 0).Attach(new Image { Sprite = icon, KeepsAspect = true });
        }

        Label? label = null;
        if (caption.Length > 0)
        {
            label = node.AddText(caption, hasBoth ? EditorTheme.FontSize * 0.7f : EditorTheme.FontSize, width: width - 6, height: hasBoth ? height * 0.3f : height);
            if (hasBoth)
                label.Rect.At(0, -height * 0.32f);
        }

        var view = new T { _button = button, _image = face };
        if (view is EditorSelectableButton selectable)
            (selectable._normalColor, selectable._selectedColor) = (color ?? EditorTheme.Button, EditorTheme.Selected);
        // A text button needs a label to write to even when it starts blank, as the level button's
        // template does, so an empty one is added if no caption made it.
        if (view is EditorTextButton textButton)
            textButton._textField = label ?? node.AddText("", width: width, height: height);

        return node.Attach(view);
    }

    public static EditorButton AddIconButton(this UiNode parent, string name, Sprite icon, float size = EditorTheme.ButtonSize, Color? color = null) =>
        parent.AddEditorButton<EditorButton>(name, icon, "", size, size, color);

    public static EditorTextButton AddTextButton(this UiNode parent, string name, string caption, float width, float height = EditorTheme.ButtonSize) =>
        parent.AddEditorButton<EditorTextButton>(name, null, caption, width, height);

    /// <summary>A window in the middle of the screen, with a title, OK and Cancel; hidden until asked for.</summary>
    public static (UiNode Window, Button Ok, Button Cancel) AddPopupWindow(this UiNode parent, string name, string title, float width, float height, string ok = "OK")
    {
        var window = parent.AddPanel(name, EditorTheme.Window).Rect;
        window.Size = new Vector2(width, height);
        window.AddText(title, EditorTheme.TitleSize, width: width - 40, height: 32).Rect.Dock(Alignment.Top, 0, -16);
        var okButton = window.AddTextButton("OK", ok, 140);
        okButton.Rect.Dock(Alignment.BottomRight, -16, 16);
        okButton.SetColor(EditorTheme.Selected);
        var cancel = window.AddTextButton("Cancel", "Cancel", 140);
        // 172 is OK's margin of 16, its width of 140 and 16 more between the two buttons.
        cancel.Rect.Dock(Alignment.BottomRight, -172, 16);
        window.SetActive(false);
        return (window, okButton._button, cancel._button);
    }

    /// <summary>Lays rectangles out from left to right, from a start, each a gap after the last.</summary>
    public static float PlaceInRow(float x, float gap, params UiNode[] items)
    {
        // The result counts a gap after the last item: from 6 with a gap of 6, two items 48 wide
        // land at 6 and 60, and 114 comes back. Without items the start comes back unchanged.
        foreach (var item in items)
        {
            item.Dock(Alignment.Left, x);
            x += item.Size.X + gap;
        }

        return x;
    }
}
