namespace Zorvelkan.Scenes;

/// <summary>Which build of the game to start, and with which files. The defaults are the released Chinese Android build.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the stored settings lie; without a folder they live in memory alone.</summary>
    public string? DataFolder { get; init; }

    /// <summary>By default the checkout's own, or a published build's copy.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The stand-in kit's configuration; by default the content folder's "kit.json".</summary>
    public string? KitFile { get; init; }

    public Edition Edition { get; init; }

    public Device Device { get; init; }

    public bool IsDev { get; init; }

    public bool IsInEditor { get; init; }

    /// <summary>A capture tool to open in place of the game; it takes every key.</summary>
    public CaptureTool? Tool { get; init; }

    /// <summary>A level editor to open instead of the game, or none.</summary>
    public EditorKind? Editor { get; init; }
}
