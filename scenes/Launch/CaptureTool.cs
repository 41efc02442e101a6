namespace Zorvelkan.Scenes;

/// <summary>The designers' tools that make art and tuning values, each opened in a scene of its own instead of the game.</summary>
public enum CaptureTool
{
    Items,
    Kicks,
    Preview,
    Screenshot,
    Wall,
    Ragdoll,
}
