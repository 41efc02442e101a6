namespace Zorvelkan.Engine;

/// <summary>Runs the layouts of a branch from the leaves up. Every canvas does so each frame before it is drawn.</summary>
public static class Layout
{
    /// <summary>Lays out a branch now, even a hidden one, so that its sizes and positions can be read.</summary>
    public static void Rebuild(Node node) => Arrange(node, isForced: true);

    internal static void Refresh(Node node) => Arrange(node, isForced: false);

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
