namespace Game.DataTypes;

/// <summary>Which build of the game this is. The launcher sets the flags before the first scene loads.</summary>
public static class App
{
    private static DebugSettings? _settings;

    static App()
    {
        Reset();
        World.Resetting += Reset;
    }

    /// <summary>
    /// A level editor, or the debug panel's level picker, and not the level cycle, chooses what is played. The name is
    /// the one that the editors, the debug tools and the game all share, so it stays although the picker sets it too.
    /// </summary>
    public static bool IsLevelEditorMode { get; set; }

    public static bool IsDevVersion { get; set; }

    public static bool IsReleaseVersion => !IsDevVersion;

    public static bool IsAndroid { get; set; }

    public static bool IsIOS { get; set; }

    public static bool IsChineseVersion { get; set; }

    public static bool IsCreativeMode => IsDevVersion && _settings is { IsCreativeMode: true };

    public static bool IsDevNoAdsMode => IsDevVersion && _settings is { DisableAds: true };

    public static bool DisableBossAttack => IsDevVersion && _settings is { DisableBossAttack: true };

    public static void Initialize(DebugSettings settings) => _settings = settings;

    /// <summary>Back to the released Chinese Android build.</summary>
    private static void Reset()
    {
        _settings = null;
        IsLevelEditorMode = false;
        IsDevVersion = false;
        IsAndroid = true;
        IsIOS = false;
        IsChineseVersion = true;
    }
}
