/*
 * Works out each answer from the model's visit counter and the settings, and leaves the counters
 * for its caller to move. The one thing it writes is the claimed flag, in GetPrize; handing over
 * the gems or the skin is not done here.
 */
namespace Game.Features.Giftbox;

/// <summary>Decides when the giftbox comes and what each box holds.</summary>
public sealed class GiftboxService(
    GiftboxModel model, GiftboxSettings settings, IGiftboxSkinProvider skinProvider, IGiftboxRewardsProvider rewardsProvider)
{
    private readonly IGiftboxSkinProvider _skinProvider = skinProvider;
    private readonly IGiftboxRewardsProvider _rewardsProvider = rewardsProvider;

    public bool IsAvailable(int level) => settings.IsAvailable && IsDue(level - settings.AvailableFromLevel) && _skinProvider.HasAvailableSkins();

    public bool IsSkinClaimed() => model.IsBestPrizeClaimed;

    /// <summary>Opens a box: the best prize counts as claimed from here on.</summary>
    public GiftboxPrizeData GetPrize(int attempt)
    {
        if (!settings.IsBestPrizeAvailable(model.Iteration, attempt))
            return GetRegularPrize(attempt);

        model.IsBestPrizeClaimed = true;
        return GetBestPrize();
    }

    /// <summary>
    /// Looked up anew on each call, so ask before the visit counter rises, or the answer is for the
    /// next visit.
    /// </summary>
    public SkinData GetBestPrizeSkinData() => _skinProvider.GetSkinData(model.Iteration);

    public GiftboxPrizeData GetBestPrize()
    {
        var skin = GetBestPrizeSkinData();
        return new GiftboxPrizeData(RewardType.Skin, _skinProvider.GetSkinSprite(skin), skin.Index, "", IsBestPrize: true);
    }

    public Task<Sprite?> GetSkinSpriteHdAsync() => _skinProvider.GetSkinSpriteHdAsync(GetBestPrizeSkinData());

    /// <summary>
    /// With a first level of 5 and an interval of 10 this holds at 5, 15 and 25. An interval of 0
    /// leaves only 5, and testing it first keeps the remainder from dividing by zero.
    /// </summary>
    private bool IsDue(int levelsSinceFirst) =>
        levelsSinceFirst == 0 || (levelsSinceFirst > 0 && settings.LevelsInterval != 0 && levelsSinceFirst % settings.LevelsInterval == 0);

    private GiftboxPrizeData GetRegularPrize(int attempt)
    {
        // The seed ties the factor to the box and the visit: box 2 of visit 3 has seed 5.
        var factor = settings.RewardsMultiplierRange.GetRandomValue(seed: attempt + model.Iteration);
        var value = Maths.RoundToInt(factor * _rewardsProvider.GetPrize());
        return new GiftboxPrizeData(RewardType.Gems, settings.GemsSprite, value, value.ToMoneyFormat(), IsBestPrize: false);
    }
}
