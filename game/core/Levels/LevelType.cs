namespace Game.Constants;

/// <summary>The kinds of level. Creative levels come only from the level editor.</summary>
public enum LevelType
{
    Regular,
    GemRush,
    Creative,
    BigBoss,
    CrowdMode,
}
