namespace Game.Configs;

/// <summary>The slow motion of each dramatic moment.</summary>
public sealed class SlowMoSettings : SettingsRecord
{
    [Required] public SlowMoPreset BossFatalityPreset = null!; // The boss finishes the hero.
    [Required] public SlowMoPreset BigBossDefeatedPreset = null!; // The hero finishes the big boss.
    [Required] public SlowMoPreset BigBossVictoryPreset = null!; // The big boss has won.
    [Required] public SlowMoPreset ChestOpenPreset = null!; // The chest bursts open.
    [Required] public SlowMoPreset EnemyPreset = null!; // A roadside clash. Not read.
    [NotEmpty] public SlowMoPreset[] HeroFatalityPresets = []; // The hero finishes the boss, by kick skin.

    protected internal override void Check(SettingsCheck check) =>
        check.That(HeroFatalityPresets.Length >= check.Other<AnimationSettings>().HeroFatalities.Length, nameof(HeroFatalityPresets),
            "must have a preset for each of the hero's finishing moves");
}
