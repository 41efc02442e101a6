namespace Game.Services;

/// <summary>Turns a character's level into the scale of his body.</summary>
public sealed class CharacterScaleUtil(ScaleSettings settings, GameModel model, LevelUtil levelUtil)
{
    public int MaxLevel => settings.MaxLevel;

    public float MaxScale => settings.MaxScale;

    /// <summary>On the very first level and on creative ones, the level's own mobs take the hero all the way.</summary>
    public float GetScale(int level)
    {
        var mobsInLevel = Math.Max(1, model.MaxMobsInLevel);
        return model.LevelType switch
        {
            LevelType.Regular when levelUtil.GetLevelNumber() == 0 => GetScale(level, mobsInLevel, settings.MaxTutorialScale),
            LevelType.Creative => GetScale(level, mobsInLevel, MaxScale),
            _ => GetScale(level, MaxLevel, MaxScale),
        };
    }

    public float GetBossScale(int level) => GetScale(level, MaxLevel, settings.MaxBossScale);

    private float GetScale(int level, int topLevel, float topScale)
    {
        var growth = Math.Clamp(settings.ScaleCurve.Evaluate((float)level / topLevel), 0, 1);
        return settings.MinScale + (topScale - settings.MinScale) * growth;
    }
}
