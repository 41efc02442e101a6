namespace Rirud.Utils;

/// <summary>Gives the level label shown over heroes, bosses, enemies and walls without allocating.</summary>
public static class TextUtil
{
    private const int LevelStringsBuffer = 150;

    private static readonly string?[] _levelStrings = new string?[LevelStringsBuffer];

    /// <summary>Levels count from 0, labels from 1.</summary>
    public static string GetLevelString(int level)
    {
        level = Math.Max(level, 0);
        return level < LevelStringsBuffer ? _levelStrings[level] ??= Format(level) : Format(level);
    }

    private static string Format(int level) => $"lv.{level + 1}";
}
