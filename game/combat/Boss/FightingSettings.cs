namespace Game.Configs;

/// <summary>The boss fight's arithmetic. A damage is a share of full health; keep it exact in binary, or rounding adds a blow.</summary>
public sealed class FightingSettings : SettingsRecord
{
    [Positive] public float HealthPrecision; // A bar this near its value jumps to it.
    [Positive] public float HealthbarLerpFactor; // The share of the gap that a bar closes per frame.
    [Positive] public float HeroHighDamage; // The hero's blow when he is the bigger.
    [Positive] public float HeroMediumDamage; // His blow when he is a little smaller.
    [Positive] public float HeroLowDamage; // His blow when he is much smaller.
    [Positive] public float BossHighDamage; // The boss's blow on a much smaller hero.
    [Positive] public float BossMediumDamage; // His blow on a slightly smaller one.
    [Positive] public float BossLowDamage; // His blow on a bigger one.
    public float CustomBossDamage; // Development builds: above 0, it replaces the boss's damage.
}
