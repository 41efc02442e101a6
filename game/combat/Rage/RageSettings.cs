namespace Game.Configs;

/// <summary>Rage: the bar that earns it, the popup that sells it and what it does.</summary>
public sealed class RageSettings : SettingsRecord
{
    public bool IsAvailable; // Whether rage exists.
    public bool IsPopupAvailable; // Whether it can be bought with a video.
    public int AvailableFromLevel; // The first level number with the bar; gem rushes always have it.
    public int PopupAvailableFromLevel; // The first level number with the offer.
    public int AutoShowPopupOnLevel; // The level counter on which the offer opens by itself. Not read.
    public float VideoRequestDelay; // The pause before its video is requested, in seconds. Not read.
    [Required] public Gradient BarGradient = null!; // The bar's colour, from empty to full.
    [Required] public Material RainbowMaterial = null!; // The raging hero's body.
    public float ProgressDecreaseStepMultiplier; // What a mistake takes from the bar, in mobs.
    [Within(0, 1)] public float ProgressLerpSpeed; // The share of the gap that the bar closes per frame.
    public int MinMobsForRageCollect; // The bar is full this many mobs before the level's last.
    [Positive] public float GemsPercentForRage; // The share of a gem rush's gems that fills it.
    [Positive] public float RageDuration; // Earned rage, in seconds.
    [Positive] public float RageLongDuration; // Bought rage, in seconds.

    [Positive] public float HeroSpeedMultiplier; // The factor on the hero's speed.
    [Positive] public float SpeedDamping; // The factor right after rage.
    [Positive] public float SpeedDampingDuration; // His return to normal speed, in real seconds.
    public float ExitColorDistance; // Mobs this near keep his colour when rage ends, in units.
    public FloatRange MagnetDistance; // Items are pulled from Max and taken at Min, in units along the road.
    public FloatRange MagnetLerpSpeed; // The share of the gap that a pulled item closes per frame.
    public float MagnetOffsetZ; // How far before him they gather, per unit of his scale.
    public float BarDefaultOffsetY; // The bar's place on the canvas. Not read.
    public float BarGemRushOffsetY; // Its place in a gem rush. Not read.

    protected internal override void Check(SettingsCheck check) =>
        check.That(PopupAvailableFromLevel >= AvailableFromLevel, nameof(PopupAvailableFromLevel),
            $"must be at least {nameof(AvailableFromLevel)}");
}
