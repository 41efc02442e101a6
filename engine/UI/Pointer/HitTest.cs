namespace Zorvelkan.Engine;

/// <summary>Finds what lies under a point of the screen, by the rules that the pointer follows.</summary>
public static class HitTest
{
    /// <summary>The topmost rectangle that would stop a press, whether or not it would answer.</summary>
    public static UiNode? Topmost(Vector2 screenPoint)
    {
        UiNode? topmost = null;
        var depth = float.NegativeInfinity;
        for (var i = 0; i < ScreenLayer.All.Count; i++)
        {
            if (ScreenLayer.All[i] is Canvas canvas && canvas.Depth >= depth && PassesOnHits(canvas.Node.Parent)
                && Search(canvas.Node, screenPoint) is { } hit)
            {
                (topmost, depth) = (hit, canvas.Depth);
            }
        }

        return topmost;
    }

    /// <summary>The node whose listeners a press would reach; none when it is blocked, switched off or hits nothing.</summary>
    public static Node? Receiver(Vector2 screenPoint) => Receiver<IPointerListener>(Topmost(screenPoint));

    /// <summary>Whether a press in the middle of a rectangle would reach the listeners on it or below it.</summary>
    public static bool CanPress(UiNode node) => Receiver(node.ScreenRect.Center)?.IsWithin(node) ?? false;

    internal static Node? Receiver<T>(Node? hit) where T : class, IPointerListener
    {
        var node = hit;
        while (node != null && !HasListener<T>(node))
            node = node.Parent;

        return CanvasGroup.AllowsInteraction(node) && node?.Get<Control>() is not { Interactable: false } ? node : null;
    }

    internal static T? AsListener<T>(Component component) where T : class, IPointerListener =>
        component.IsActiveAndEnabled && component is T { TakesHits: true } listener ? listener : null;

    private static UiNode? Search(Node node, Vector2 point)
    {
        if (LetsHitsThrough(node) || (node.Get<Clipper>() is { Enabled: true } clipper && !clipper.Rect.Contains(point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Continues(node.Children[i]) && Search(node.Children[i], point) is { } hit)
                return hit;
        }

        var isSolid = node.Get<Graphic>() is { Enabled: true, TakesHits: true } || HasListener<IPointerListener>(node);
        return isSolid && node is UiNode rect && rect.Contains(point) ? rect : null;
    }

    private static bool HasListener<T>(Node node) where T : class, IPointerListener
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (AsListener<T>(node.Components[i]) != null)
                return true;
        }

        return false;
    }

    private static bool LetsHitsThrough(Node node) => node.Get<CanvasGroup>() is { Enabled: true, TakesHits: false };

    private static bool PassesOnHits(Node? node) => node == null || (!LetsHitsThrough(node) && PassesOnHits(node.Parent));
}
