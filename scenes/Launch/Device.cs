namespace Zorvelkan.Scenes;

/// <summary>The phone that the game behaves like.</summary>
public enum Device
{
    Android,
    IOS,
}
