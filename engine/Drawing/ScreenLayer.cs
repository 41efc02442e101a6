namespace Zorvelkan.Engine;

/// <summary>Flat drawing over the screen, such as a canvas.</summary>
public abstract class ScreenLayer : Component
{
    private static readonly List<ScreenLayer> Active = [];

    /// <summary>The enabled layers on active nodes, in the order they were enabled.</summary>
    public static IReadOnlyList<ScreenLayer> All => Active;

    /// <summary>Cameras and screen layers are drawn together in rising order of depth; at equal depth, the cameras first.</summary>
    public float Depth { get; set; } = 10;

    /// <summary>Adds this frame's triangles to a list that the renderer has emptied.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
