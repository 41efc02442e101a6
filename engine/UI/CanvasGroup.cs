namespace Zorvelkan.Engine;

/// <summary>Fades a branch of a canvas and decides whether it answers the pointer.</summary>
public sealed class CanvasGroup : UiComponent, ICanvasEffect
{
    /// <summary>Has no bearing on hits: an invisible group still takes them.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, presses in the branch do nothing, but they still do not reach what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the branch.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>The alpha that the groups on and above a node give it.</summary>
    public static float AlphaOf(Node? node) =>
        node == null ? 1 : (node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);

    /// <summary>Whether every group on and above a node is interactable.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node == null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    void ICanvasEffect.Apply(ref CanvasContext context) => context.Alpha *= Alpha;
}
