namespace Zorvelkan.Engine;

/// <summary>A rectangle's own say in how it is laid out.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>The least width of a label or group that hugs its content.</summary>
    public float MinWidth { get; set => Layout.Set(ref field, value); }

    public float MinHeight { get; set => Layout.Set(ref field, value); }

    /// <summary>Keeps the parent's layout from placing this rectangle or making room for it.</summary>
    public bool IsIgnored { get; set => Layout.Set(ref field, value); }

    internal static Vector2 MinSizeOf(Node node) =>
        node.Get<LayoutElement>() is { } element ? new Vector2(element.MinWidth, element.MinHeight) : Vector2.Zero;
}
