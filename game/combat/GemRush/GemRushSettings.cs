namespace Game.Configs;

/// <summary>Gem-rush levels and the chest at their end.</summary>
public sealed class GemRushSettings : SettingsRecord
{
    public int LevelsBetweenGemRush; // The levels from one rush to the next. Not read.
    [Positive] public int MaxChestPunches; // The punches that earn the full multiplier.
    [Positive] public float Timeout; // The time for punching the chest, in real seconds.
    public float StartMultiplier; // The reward multiplier before the first punch.
    public float GemRushMultiplier; // What all punches add, as a factor on the player's multiplier cap.
    public int HeroLevelInGemRush; // The hero's level throughout.
    [Positive] public float HeroSpeed; // His base speed, in units per second.
    [Positive] public float HeroRotationTime; // His turn to the camera after the kick, in real seconds.
    public float PunchCameraShake; // The camera shake of a punch.
    public float CompleteDelay; // From that turn to the won level, in seconds.
    public float OpenEffectDelay; // Before the chest's second burst, in seconds.

    protected internal override void Check(SettingsCheck check) =>
        check.That(check.Other<UpgradeSettings>().PaysBonus(GemRushMultiplier, MaxChestPunches), nameof(GemRushMultiplier),
            $"is too small for {nameof(MaxChestPunches)}: a punch would add nothing");
}
