namespace Zorvelkan.Engine;

/// <summary>Runs the layouts of a branch from the leaves up. The canvases do so before a frame is drawn, when anything has changed.</summary>
public static class Layout
{
    private static long _changes;
    private static long _arrangedAt = -1;

    /// <summary>Whether anything that a layout reads has changed since the canvases were last laid out.</summary>
    internal static bool IsDue => _changes != _arrangedAt;

    /// <summary>Lays out a branch now, even a hidden one, so that its sizes and positions can be read.</summary>
    public static void Rebuild(Node node) => Arrange(node, isForced: true);

    internal static void Refresh(Node node) => Arrange(node, isForced: false);

    /// <summary>Something that a layout reads has changed: a rectangle, a text, a part's settings, or which nodes are in the tree and on.</summary>
    internal static void Invalidate() => _changes++;

    /// <summary>Changes made while laying out count for the next frame's layout, which settles what they moved.</summary>
    internal static void MarkArranged() => _arrangedAt = _changes;

    /// <summary>Sets a property that a layout reads.</summary>
    internal static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Invalidate();
    }

    private static void Arrange(Node node, bool isForced)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Arrange(node.Children[i], isForced);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and ILayoutPart part)
                part.Arrange(isForced);
        }
    }
}
