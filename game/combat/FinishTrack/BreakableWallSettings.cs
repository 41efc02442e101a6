namespace Game.Configs;

/// <summary>The wall that marks the player's record on the finish track.</summary>
public sealed class BreakableWallSettings : SettingsRecord
{
    public float ComparePrecision; // How far the multiplier cap must exceed the record for the wall to stand.
    public float TimeScaleDistance; // How far before the wall the slow motion begins, in units.
    [Positive] public float TotalDistance; // How far the boss flies during the slow motion, in units.
    public float BreakDistance; // How far before the wall it breaks, in units.
    [Positive] public float SlowMoDuration; // The slow motion, in real seconds.
    public float UnscaledAnimationStep; // The share of the breaking clip played per frame after the slow motion.
    public float ScaledAnimationStep; // The share played per frame during it.

    protected internal override void Check(SettingsCheck check) =>
        check.That(TimeScaleDistance > BreakDistance, nameof(TimeScaleDistance), $"must be above {nameof(BreakDistance)}");
}
