namespace Zorvelkan.Engine;

/// <summary>Something that the player operates, and that can be switched off.</summary>
public abstract class Control : UiComponent
{
    /// <summary>The control's own switch. When off it still stops presses, but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its own switch and all the groups above it allow it to answer.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);
}
