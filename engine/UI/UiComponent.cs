namespace Zorvelkan.Engine;

/// <summary>A component that sits on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public UiNode Rect => (UiNode)Node;
}
