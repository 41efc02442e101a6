namespace Zorvelkan.Scenes;

/// <summary>The order in which cameras and canvases are drawn.</summary>
internal static class Depths
{
    public const float World = 0;
    public const float TapArea = 10;
    public const float Hud = 20;

    /// <summary>The development build's open button for its panel: under the popups, whose close buttons it would cover.</summary>
    public const float DebugButton = 25;
    public const float Popups = 30;
    public const float Preview = 34;
    public const float OverPreview = 36;
    public const float Balance = 40;
    public const float Overlays = 50;

    /// <summary>The development build's panel and console.</summary>
    public const float Debug = 55;
    public const float Preloader = 60;
    public const float Splash = 61;

    /// <summary>The edition's dialogs and tips.</summary>
    public const float Sdk = 70;

    /// <summary>The stand-in kit's ads.</summary>
    public const float KitPanels = 71;
    public const float KitVideo = 72;
}
