namespace Game.Features.ChestRoom;

/// <summary>What the chest room costs and what it gives.</summary>
public sealed class ChestRoomSettings : SettingsRecord
{
    [Positive] public float ClaimMultiplier; // The factor on the gems for watching a video.
    public float HideDelay; // From the claim to the room's closing, in seconds.
    public float ClickCooldownTime; // After a chest is opened the others ignore taps for so many seconds.
    [Positive] public int KeysForOpenRoom; // The keys that open the room, and that the player then has to spend.
    [Positive] public int KeysFromRewardedVideo; // The keys that a video gives.
    [Required] public IntFormatter GemsFormatter = null!; // Writes a prize's amount.
    [Required] public IntRoundingRule GemsRoundingRule = null!; // Makes it a round number.
    [Positive] public IntRange _gemsRegularPrizeRange; // A regular prize in gems, before the kick's multiplier.
    [Positive] public IntRange _gemsBestPrizeRange; // The same for the best prize, once no hat is left to win.
    [Required] public Sprite _gemsBestPrizeSprite = null!; // The picture of that prize.
    public int _firstIterationWinIndex; // The chest that holds the first visit's best prize, in order of opening, from 1.
    public int[] _bestPrizeWinIndices = []; // The same for later visits, looped.

    /// <param name="iteration">The visits completed.</param>
    /// <param name="chestNumber">Counted from 1 in the order of opening, whichever chest is tapped.</param>
    public bool IsBestPrize(int iteration, int chestNumber) =>
        chestNumber == (iteration == 0 ? _firstIterationWinIndex : _bestPrizeWinIndices.GetLooped(iteration));

    protected internal override void Check(SettingsCheck check) =>
        check.That(GemsRoundingRule._rules.All(rule => rule.Divider > 0), nameof(GemsRoundingRule), "each divider must be above 0");
}
