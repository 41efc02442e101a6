namespace Game.Features.Giftbox;

/// <summary>When the giftbox comes, and which of its boxes wins.</summary>
public sealed class GiftboxSettings : SettingsRecord
{
    public bool IsAvailable; // Switches the giftbox on.
    public int AvailableFromLevel; // The level counter after which it first comes.
    public int LevelsInterval; // It comes back every so many levels; at 0 it never does.
    [Positive] public int AttemptsAmount; // The most boxes in a visit.
    [Required] public Sprite GemsSprite = null!; // The picture of a prize in gems, shown at its own size.
    [Positive] public FloatRange RewardsMultiplierRange; // That prize, as a multiple of the dearer upgrade's price.
    public float ShowPrizeDelay; // From opening a box to showing its prize, in seconds.
    public float ClaimPrizeDelay; // From showing it to paying it, in seconds.
    public float HidePrizeDelay; // From there to the next box or the end, in seconds.
    public bool _isBestPrizeFirstTime; // The very first box wins.
    [Within(0, 100)] public List<int> _probabilityByAttempt = []; // The chance shown for each box, in percent. It decides nothing.
    public List<int> _winAttemptByIteration = []; // The box that wins in each visit, from 0, looped.

    public bool IsBestPrizeAvailable(int iteration, int attempt) =>
        (!Host.IsEditor && iteration == 0 && _isBestPrizeFirstTime) || attempt == _winAttemptByIteration.GetLooped(iteration);

    public int GetBestPrizeChance(int attempt) => attempt >= 0 && attempt < _probabilityByAttempt.Count
        ? _probabilityByAttempt[attempt]
        : throw new RirudException(this, $"There is no probability for attempt index: {attempt}");

    protected internal override void Check(SettingsCheck check) =>
        check.That(_probabilityByAttempt.Count >= AttemptsAmount, nameof(_probabilityByAttempt), "needs a chance for every attempt");
}
