namespace Game.Services;

/// <summary>The cycle of six levels: which kind a level counter is, and its number within that kind.</summary>
public sealed class LevelUtil(GameModel model, CrowdModeSettings crowdSettings)
{
    public const int CycleSize = 6;
    public const int BigBossLevel = 4;
    public const int GemRushLevel = 5;

    private const int QueueSize = 2;

    public readonly IntRange FirstQueueRange = new(0, 1);
    public readonly IntRange SecondQueueRange = new(2, 3);

    public LevelType GetLevelType() => GetLevelType(model.Level);

    public LevelType GetLevelType(int levelCounter)
    {
        var position = levelCounter % CycleSize;
        return position switch
        {
            BigBossLevel => LevelType.BigBoss,
            GemRushLevel => LevelType.GemRush,
            _ => IsCrowdPosition(position) ? LevelType.CrowdMode : LevelType.Regular,
        };
    }

    public int GetLevelNumber() => GetLevelNumber(model.Level, model.LevelType);

    /// <summary>The editor and the debug panel name the crowd level themselves: with the mode off, the cycle has none.</summary>
    public int GetCrowdLevelNumber() => App.IsLevelEditorMode ? model.Level : GetLevelNumber();

    /// <summary>Regular and big-boss levels share one running number; gem rushes and crowd levels each have their own.</summary>
    public int GetLevelNumber(int levelCounter, LevelType levelType)
    {
        var position = levelCounter % CycleSize;
        var gemRushes = (levelCounter + 1) / CycleSize;
        if (levelType == LevelType.GemRush)
            return gemRushes - 1;

        const int levelsWithoutGemRush = CycleSize - 1;
        if (!crowdSettings.IsAvailable)
            return position + levelsWithoutGemRush * gemRushes;

        var isCrowdFirst = crowdSettings.Mode == CrowdModeType.FirstQueue;
        var heroNumber = position + (levelsWithoutGemRush - QueueSize) * gemRushes;
        var crowdNumber = position + QueueSize * gemRushes;
        return levelType switch
        {
            LevelType.Regular => isCrowdFirst ? heroNumber - QueueSize : heroNumber,
            LevelType.BigBoss => heroNumber - QueueSize,
            LevelType.CrowdMode => isCrowdFirst ? crowdNumber : crowdNumber - QueueSize,
            _ => levelCounter,
        };
    }

    public int GetBigBossLevelNumber() => (model.Level + 1) / CycleSize;

    private bool IsCrowdPosition(int position) => crowdSettings.Mode switch
    {
        CrowdModeType.FirstQueue => FirstQueueRange.Contains(position),
        CrowdModeType.SecondQueue => SecondQueueRange.Contains(position),
        _ => false,
    };
}
