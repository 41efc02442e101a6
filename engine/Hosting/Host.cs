namespace Zorvelkan.Engine;

/// <summary>What the program around the engine reports, and what the game may ask of it.</summary>
public static class Host
{
    public const string ProductName = "Zorvelkan";

    /// <summary>Raised for a link that the game wants opened.</summary>
    public static event Action<string>? LinkRequested;

    /// <summary>Raised with the name of a PNG file that the game wants the screen saved in.</summary>
    public static event Action<string>? ScreenshotRequested;

    /// <summary>Raised once the memory that loading left behind has been collected, for the host to hand its own heap's free room back too.</summary>
    public static event Action? MemoryHandedBack;

    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the engine reports that it runs inside its editor.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The language that the device is set to.</summary>
    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>Set by <see cref="Quit"/>; the host ends the loop after the frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Asked when the window is to be closed; false keeps it open, as when the game first asks the player whether to
    /// drop what he has not saved, and quits itself once he agrees.
    /// </summary>
    public static Func<bool>? CanClose { get; set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>The window's close button: quits unless the game keeps the window open.</summary>
    public static void RequestClose()
    {
        if (CanClose?.Invoke() != false)
            Quit();
    }

    public static void OpenLink(string url) => LinkRequested?.Invoke(url);

    public static void SaveScreenshot(string fileName) => ScreenshotRequested?.Invoke(fileName);

    /// <summary>
    /// Collects what loading has left behind and hands the room back to the system: without it, the collector keeps
    /// all that the start once needed. It holds up a frame, so it belongs behind a loading screen that stands still.
    /// </summary>
    public static void HandBackMemory()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        MemoryHandedBack?.Invoke();
    }

    internal static void Reset() => (IsEditor, IsQuitRequested, Language, CanClose) = (false, false, SystemLanguage.English, null);
}
