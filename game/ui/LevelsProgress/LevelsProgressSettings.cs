namespace Game.Configs;

/// <summary>The strip of coming levels on the start screen.</summary>
public sealed class LevelsProgressSettings : SettingsRecord
{
    public int AvailableFromLevel; // The first level counter that shows it.
    [Positive] public int LevelsInBar; // The number of levels on it.
    public float PulseSpeed; // The current level's pulse, in radians per second.
    public float PulseAmplitude; // How much that pulse enlarges it.
    [Required] public Template<LevelsProgressRegularPointView> RegularPointPrefab = null!; // A numbered level.
    [Required] public Template<LevelsProgressBonusPointView> BonusPointPrefab = null!; // A gem rush.
    [Required] public Template<LevelsProgressBossPointView> BossPointPrefab = null!; // A big-boss level.
}
