namespace Game.Configs;

/// <summary>What lava does to the hero.</summary>
public sealed class LavaSettings : SettingsRecord
{
    [Positive] public float DamageTime; // Between two lost levels, in seconds.
    [Positive] public float FeedbackTime; // Between two haptic pulses, in real seconds.
    [Positive] public float HeroSpeedMultiplier; // The factor on his speed.
}
