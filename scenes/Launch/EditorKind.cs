namespace Zorvelkan.Scenes;

/// <summary>The level editors that can be opened in place of the game.</summary>
public enum EditorKind
{
    Road,
    Crowd,
}
