namespace Game.Configs;

/// <summary>The prices of the two upgrades and the multipliers that they give.</summary>
public sealed class UpgradeSettings : SettingsRecord
{
    [Positive] public float KickPriceBase; // The first kick upgrade, in gems.
    [Positive] public float MultiplierPriceBase; // The first multiplier upgrade, in gems.
    [Positive] public float PriceIncrementStartFactor; // The factor from one price to the next, at first.
    [Positive] public float PriceIncrementEndFactor; // The factor that it settles on.
    [Positive] public int PriceIncrementSteps; // The number of upgrades over which it settles.
    public int MultiplierStartLevel; // The upgrade level of the starting multiplier.
    [AtLeast(1)] public float MultiplierBase; // The multiplier cap without upgrades.
    [AtLeast(1)] public float MinMultiplier; // A kick without power reaches one step beyond this.
    [Positive] public float MultiplierIncrementValue; // One step of the finish track.
    [Positive] public int MultiplierIncrementSteps; // After this many upgrades, each adds one more step than before.

    /// <summary>Whether a bonus blow adds anything for a player without upgrades, once it is rounded to whole steps.</summary>
    internal bool PaysBonus(float share, int blows) => new UpgradeUtil(this, new GameModel()).GetBonusStep(share, blows) > 0;

    // The track's labels have one decimal, and it tells two of them apart only when they differ by more than 0.1.
    protected internal override void Check(SettingsCheck check)
    {
        var tenths = MultiplierIncrementValue * 10;
        check.That(tenths > 1.5f && Math.Abs(tenths - MathF.Round(tenths)) < 0.001f, nameof(MultiplierIncrementValue),
            "must be a multiple of 0.1 and above it");
    }
}
