namespace Zorvelkan.Art;

/// <summary>Places a widget and hands it back, so that making, placing and wiring it is one expression.</summary>
public static class Placement
{
    public static T At<T>(this T widget, float x, float y) where T : UiComponent => widget.At(Alignment.Center, x, y);

    public static T At<T>(this T widget, Alignment anchor, float x = 0, float y = 0) where T : UiComponent
    {
        widget.Rect.At(anchor, x, y);
        return widget;
    }

    public static T Dock<T>(this T widget, Alignment anchor, float x = 0, float y = 0) where T : UiComponent
    {
        widget.Rect.Dock(anchor, x, y);
        return widget;
    }

    public static T Stretch<T>(this T widget, Insets margin = default) where T : UiComponent
    {
        widget.Rect.Stretch(margin);
        return widget;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees) where T : UiComponent
    {
        widget.Rect.LocalEulerAngles = new Vector3(0, 0, degrees);
        return widget;
    }

    /// <summary>Keeps the parent's row or column from placing it.</summary>
    public static T Floating<T>(this T widget) where T : UiComponent
    {
        (widget.Node.Get<LayoutElement>() ?? widget.Node.Attach<LayoutElement>()).IsIgnored = true;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Node.SetActive(false);
        return widget;
    }

    public static UiNode Hidden(this UiNode node)
    {
        node.SetActive(false);
        return node;
    }
}
