/*
 * Draws prizes from generators seeded with the model's Iteration, so the same visit number gives
 * the same base amounts. ChestRoomPopupController calls ResetRandomizers and GetBestPrize when a
 * visit starts, then GetPrize for each chest. The service only reads the model; the controller has
 * to keep ChestsOpened and IsBestPrizeClaimed up to date between draws.
 */
namespace Game.Features.ChestRoom;

/// <summary>Decides whether the chest room opens and what each chest holds. A visit's prizes follow from its number.</summary>
public sealed class ChestRoomService
{
    private readonly ChestRoomModel _model;
    private readonly ChestRoomSettings _settings;
    private readonly IChestRoomSkinProvider _skinProvider;
    private readonly IChestRoomMultiplierProvider _multiplierProvider;

    /// <summary>
    /// Each regular prize advances it, so amounts follow the order of the draws and not the chest
    /// tapped.
    /// </summary>
    private RandomSource _prizeValueRandomizer = null!;

    public ChestRoomService(
        ChestRoomModel model, ChestRoomSettings settings, IChestRoomSkinProvider skinProvider, IChestRoomMultiplierProvider multiplierProvider)
    {
        _model = model;
        _settings = settings;
        _skinProvider = skinProvider;
        _multiplierProvider = multiplierProvider;
        ResetRandomizers();
    }

    public bool IsKeysCollected() => _model.KeysBalance >= _settings.KeysForOpenRoom;

    public bool IsSkinClaimed() => _model.IsBestPrizeClaimed && _skinProvider.HasAvailableSkins();

    public int GetSkinIndex() => _skinProvider.GetSkinIndex(_model.Iteration);

    /// <summary>
    /// Must run again once Iteration has changed, or the regular prizes go on from the previous
    /// visit's sequence.
    /// </summary>
    public void ResetRandomizers() => _prizeValueRandomizer = new RandomSource(_model.Iteration);

    /// <summary>The prize of the chest that is opened next.</summary>
    public ChestRoomPrizeData GetPrize() =>
        !_model.IsBestPrizeClaimed && _settings.IsBestPrize(_model.Iteration, _model.ChestsOpened + 1) ? GetBestPrize() : GetRegularPrize();

    public ChestRoomPrizeData GetBestPrize()
    {
        if (_skinProvider.HasAvailableSkins())
            return GetPrizeData(RewardType.Skin, _skinProvider.GetSkinSprite(_model.Iteration), baseValue: 0, isBestPrize: true);

        // A generator of its own, so that the prize won is the one that was on show.
        var baseValue = _settings._gemsBestPrizeRange.GetRandomIntValue(new RandomSource(_model.Iteration));
        return GetPrizeData(RewardType.Gems, _settings._gemsBestPrizeSprite, baseValue, isBestPrize: true);
    }

    private ChestRoomPrizeData GetRegularPrize() =>
        GetPrizeData(RewardType.Gems, null, _settings._gemsRegularPrizeRange.GetRandomIntValue(_prizeValueRandomizer), isBestPrize: false);

    private ChestRoomPrizeData GetPrizeData(RewardType type, Sprite? sprite, int baseValue, bool isBestPrize)
    {
        if (type == RewardType.Skin)
            return new ChestRoomPrizeData(type, sprite, 0, "", isBestPrize);

        // Rounded to a whole number first and by the rule after: a base of 50 at a multiplier of
        // 1.5 enters the rule as 75. The label is made from the result, so text and amount agree.
        var value = _settings.GemsRoundingRule.Round(Maths.RoundToInt(_multiplierProvider.GetMultiplier() * baseValue));
        return new ChestRoomPrizeData(type, sprite, value, _settings.GemsFormatter.Format(value), isBestPrize);
    }
}
