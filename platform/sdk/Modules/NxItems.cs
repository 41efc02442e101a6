namespace NX.UI;

/// <summary>A module that the general host registers under its kind and shows on request.</summary>
public class NxItems : Component
{
    internal NxCanvasType itemType;

    public NxCanvasType ItemType => itemType;

    public virtual void Init() { }

    public virtual void Show(params object?[] objs) { }

    public virtual void Hide() { }
}
