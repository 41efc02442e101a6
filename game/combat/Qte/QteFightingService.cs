namespace Game.Services;

/// <summary>The damage rules of the quick-time fight. While they are switched on, they hold in the regular fight too.</summary>
public sealed class QteFightingService(GameModel model, QteFightingSettings settings)
{
    public bool IsAvailable() => settings.IsAvailable;

    public QteDifficultyData GetDifficultyData() => settings.GetDifficultyData(settings.IsTutorialFor(model) ? 0 : model.Level);

    public float GetHeroDamage() => GetDamage(extraPunches: model.FightingMode switch
    {
        FightingMode.Winner => 0,
        FightingMode.AlmostLoose => 1,
        _ => 2,
    });

    public float GetBossDamage() => GetDamage(extraPunches: model.FightingMode == FightingMode.AlmostLoose ? 2 : 0);

    private float GetDamage(int extraPunches) => 1f / (GetDifficultyData().MinPunchAmount + extraPunches) + settings.DamagePrecision;
}
