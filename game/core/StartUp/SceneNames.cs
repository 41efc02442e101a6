namespace Game.Constants;

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Preloader = "Preloader";
    public const string Sdk = "SDK";
    public const string Main = "Main";
    public const string RoadEditor = "RoadEditor";
}
