/*
 * Runs the two upgrade cards shown between runs. A click leads to Buy, which takes gems if the
 * balance covers the price and otherwise offers a rewarded video, and both ways end in the same
 * upgrade method. Celebrate then refreshes the texts, announces the upgrade and works out again
 * what can be bought. UpdateItemsAvailable derives the cards' state from the model and the two
 * tooltip flags, so it has to run after any change to the level, balance or flags.
 */
namespace Game.Controllers.Canvas;

/// <summary>Sells the kick and multiplier upgrades for gems or a video, and recommends the one that would help most.</summary>
public sealed class UpgradeButtonsController : Controller
{
    private const string KickLevelTextID = "KickLevelFormat";
    private const int FirstLevel = 1;
    /// <summary>
    /// Compared with the model's kick level, below which the multiplier is not offered for a video.
    /// </summary>
    private const int KickLevelForFreeMultiplier = 5;

    /// <summary>The kick is recommended to a player who could pay for it more than so many times.</summary>
    private const float KickTooltipPrices = 3;

    private readonly UpgradeButtonsView _view;
    private readonly GameModel _model;
    private readonly UpgradeUtil _upgradeUtil;
    private readonly RewardedVideoService _rewardedVideoService;
    private readonly LocalizationService _localizationService;
    /// <summary>
    /// Show sets exactly one of the two flags, according to how the last run ended. Buying that
    /// upgrade clears its flag, so the advice is not repeated before the next run.
    /// </summary>
    private bool _isKickTooltipEnabled;
    private bool _isMultiplierTooltipEnabled;
    /// <summary>
    /// Blocks both cards while a video is playing, so that a second click can neither spend gems
    /// nor start another video.
    /// </summary>
    private bool _isVideoPending;

    public UpgradeButtonsController(
        UpgradeButtonsView view,
        GameModel model,
        UpgradeSettings settings,
        UpgradeUtil upgradeUtil,
        RewardedVideoService rewardedVideoService,
        LocalizationService localizationService)
    {
        _view = view;
        _model = model;
        _upgradeUtil = upgradeUtil;
        _rewardedVideoService = rewardedVideoService;
        _localizationService = localizationService;

        // For a new player; a stored record replaces it.
        model.MultiplierLevel = settings.MultiplierStartLevel;

        // The price is read inside the lambda, at the moment of the click, because it changes with
        // each level bought.
        view.KickItemClicked.AddListener(() => Buy(view.KickItem, KickPrice, UpgradeKick));
        view.MultiplierItemClicked.AddListener(() => Buy(view.MultiplierItem, MultiplierPrice, UpgradeMultiplier));
        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Started, () => view.Hide());
        AddListener(GameEvents.FastCompleteLevel, () => view.Hide());
        AddListener(GameEvents.BalanceUpdated, UpdateItemsAvailable);
    }

    private int KickPrice => _upgradeUtil.GetKickPrice(_model.KickLevel);

    private int MultiplierPrice => _upgradeUtil.GetMultiplierPrice(_model.MultiplierLevel);

    protected override void OnDisabled() => _view.Hide(immediate: true);

    private void OnPlayerStateLoaded()
    {
        UpdateTexts();
        UpdateItemsAvailable();
    }

    private void Show()
    {
        if (App.IsLevelEditorMode)
            return;

        // A flight that ended at the wall was held back by the track's length, any other by the kick.
        _isMultiplierTooltipEnabled = _model.IsWallWasReached;
        _isKickTooltipEnabled = !_model.IsWallWasReached;
        // The flag is used up here: it must be cleared after both tooltips have read it, so that
        // the next run starts from false.
        _model.IsWallWasReached = false;
        _view.Show();
        UpdateItemsAvailable();
    }

    private void UpdateTexts()
    {
        // The model counts kick levels from zero and the card from one, so level 0 is shown as 1.
        var kickLevel = string.Format(_localizationService.GetLocalizedText(KickLevelTextID), _model.KickLevel + 1);
        var multiplier = MultiplierLabel.Of(_upgradeUtil.GetMultiplier(_model.MultiplierLevel));
        _view.SetKickData(kickLevel, KickPrice.ToMoneyFormat());
        _view.SetMultiplierData(multiplier, MultiplierPrice.ToMoneyFormat());
    }

    private void UpdateItemsAvailable()
    {
        var (kick, multiplier) = (_view.KickItem, _view.MultiplierItem);
        var isVisible = _model.Level >= FirstLevel && !App.IsCreativeMode && _rewardedVideoService.IsAdReady(NxAdParams.VI_FREEUPGRADE);
        kick.Node.SetActive(isVisible);
        multiplier.Node.SetActive(isVisible);

        var balance = _model.GemsBalance;
        var (canBuyKick, canBuyMultiplier) = (balance >= KickPrice, balance >= MultiplierPrice);
        kick.SetAvailable(canBuyKick);
        multiplier.SetAvailable(canBuyMultiplier);

        // A video is offered in place of gems, not beside them, and not to VIP subscribers. The
        // multiplier also needs the kick to have reached its threshold.
        kick.SetAvailableForAds(!canBuyKick && !_model.IsVipSubscription);
        multiplier.SetAvailableForAds(!canBuyMultiplier && _model.KickLevel >= KickLevelForFreeMultiplier && !_model.IsVipSubscription);

        // With a kick price of 100 the balance must be above 300. The multiplier needs no such
        // reserve: being affordable is enough.
        kick.SetTooltipEnabled(_isKickTooltipEnabled && KickTooltipPrices * KickPrice < balance);
        multiplier.SetTooltipEnabled(_isMultiplierTooltipEnabled && canBuyMultiplier);

        // The hands read the tooltips, so the tooltips must be set first. A recommended card
        // silences the other's hand. Take prices of 100 and 150 after a run that missed the wall:
        // a balance of 400 brings the kick's tooltip and hand alone, while 200 brings no tooltip
        // and both hands.
        kick.SetHandEnabled(canBuyKick && !multiplier.IsTooltipEnabled);
        multiplier.SetHandEnabled(canBuyMultiplier && !kick.IsTooltipEnabled);
    }

    private void Buy(UpgradeItemView item, int price, Action upgrade)
    {
        if (_isVideoPending)
            return;

        if (_model.GemsBalance >= price)
        {
            // The event carries the price, and the balance is not written in this class. It goes
            // out before the upgrade, while the level still matches the price paid.
            DispatchEvent(GameEvents.GemsSpent, price);
            upgrade();
        }
        else if (item.IsAvailableForAds)
        {
            // A click on a card that is neither affordable nor open to videos does nothing.
            StartRoutine(BuyWithVideo(item, upgrade));
        }
    }

    private IEnumerator BuyWithVideo(UpgradeItemView item, Action upgrade)
    {
        _isVideoPending = true;
        var video = _rewardedVideoService.ShowRewardedVideoAsync(NxAdParams.VI_FREEUPGRADE).AsCoroutine();
        yield return video;

        // Cleared before the result is checked, so that a video that earned no reward leaves the
        // cards usable.
        _isVideoPending = false;
        if (!video.Result)
            yield break;

        item.PressAnimation();
        upgrade();
    }

    private void UpgradeKick()
    {
        _isKickTooltipEnabled = false;
        _model.UpgradeKick();
        Celebrate(_view.KickItem, GameEvents.UpgradeKick);
    }

    private void UpgradeMultiplier()
    {
        _isMultiplierTooltipEnabled = false;
        _model.UpgradeMultiplier();
        Celebrate(_view.MultiplierItem, GameEvents.UpgradeMultiplier);
    }

    /// <summary>
    /// The model must already hold the new level, since the texts and prices are computed from it.
    /// Availability comes last, because the next price may be out of reach.
    /// </summary>
    private void Celebrate(UpgradeItemView item, RirudEvent upgraded)
    {
        item.ShowFX();
        UpdateTexts();
        DispatchEvent(upgraded);
        UpdateItemsAvailable();
    }
}
