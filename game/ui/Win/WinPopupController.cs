/*
 * Runs the win popup from its delayed opening to the claim and the close. Open fills the view from
 * GameModel and starts the counters; then a claim comes by the plain button, by a video without
 * the wheel, or by a video whose wheel later sends CtaWheelClaimRewards. These ways meet in
 * ClaimGems, which pays, locks the view and schedules Close. Hat progress runs beside this:
 * ShowSkinProgress marks it as owed, and GrantSkinProgress adds it once, at the fill or at Close,
 * whichever comes first.
 */
namespace Game.Controllers.Popups;

/// <summary>Pays for a won level, plainly or multiplied for a video, and moves the player towards the next hat.</summary>
public sealed class WinPopupController : BasePopupController<BasePopupData>
{
    private const float BlackoutAlpha = 0.65f;

    private readonly WinPopupView _view;
    private readonly GameModel _gameModel;
    private readonly SkinShopModel _shopModel;
    private readonly WinPopupSettings _settings;
    private readonly SkinShopSettings _skinShopSettings;
    private readonly CtaWheelService _ctaWheelService;

    /// <summary>
    /// True from Open until GrantSkinProgress has added this level's share. It keeps the fill and
    /// Close from both adding it.
    /// </summary>
    private bool _isSkinProgressOwed;

    public WinPopupController(
        WinPopupView view,
        GameModel gameModel,
        SkinShopModel shopModel,
        WinPopupSettings settings,
        SkinShopSettings skinShopSettings,
        CtaWheelService ctaWheelService)
        : base(view)
    {
        _view = view;
        _gameModel = gameModel;
        _shopModel = shopModel;
        _settings = settings;
        _skinShopSettings = skinShopSettings;
        _ctaWheelService = ctaWheelService;
        view.SetBlackoutAlpha(BlackoutAlpha);
        view.VideoShown.AddListener(OnVideoShown);
        view.ClaimPressed.AddListener(OnClaimPressed);
        view.RewardsTick.AddListener(() => DispatchEvent(GameEvents.BalanceCounting));
        AddListener(LevelEvents.Restart, HidePopup);
        // The anchor is read when the event arrives, not here at construction.
        AddListener(GameEvents.CtaWheelClaimRewards, () => ClaimGems(view.FirstGemsAnchor));
        AddListener(GameEvents.CtaWheelBestPrize, Celebrate);
    }

    /// <summary>Without the wheel the multiplied reward is free.</summary>
    private bool IsWheelAvailable => _ctaWheelService.IsAvailable();

    private int HatCount => _shopModel.GetSkinsCount(SkinType.Hat, SkinRarity.Common);

    protected override void OnShowPopup() => DelayedCall(_settings.PopupShowDelay, Open);

    protected override void OnApplicationQuit() => _view.ResetView();

    private void Open()
    {
        SDKManager.ShowNativeAd();
        ShowSkinProgress();
        ShowResults();
        _view.SetAdsAvailable(IsWheelAvailable);
        _view.Show();
        DispatchEvent(GameEvents.Firework);
        DispatchEvent(GameEvents.WinPopupShown);
    }

    private void ShowResults()
    {
        var rewards = _gameModel.GetRewards();
        _view.SetRewardsVisiblity(true);
        StartRoutine(_view.SetMultiplier(_gameModel.ActiveMultiplier));
        StartRoutine(_view.SetMobsAmount(_gameModel.MobsCollected));
        StartRoutine(_view.SetGemsAmount(rewards));
        // Reckoned as the claim that multiplies will reckon it, so that the button shows what it pays.
        _view.SetRewards(rewards, _gameModel.GetRewards(_settings.RewardsMultiplier));
        _view.SetMobsLayoutEnabled(!_gameModel.IsGemRushMode && !_gameModel.IsCrowdMode);
    }

    private void ShowSkinProgress()
    {
        // Asking for fewer unlocked skins than hats also keeps GrantSkinProgress from dividing by
        // zero when there are no hats.
        _isSkinProgressOwed = _gameModel.Level > 0 && _shopModel.UnlockedSkins < HatCount;
        _view.SetSkinVisibility(_isSkinProgressOwed);
        if (!_isSkinProgressOwed)
            return;

        _view.SetSkinSprite(_skinShopSettings.GetSkinSprite(SkinType.Hat, SkinRarity.Common, _shopModel.UnlockedSkins));
        _view.SetSkinProgress(_shopModel.UnlockProgress, withEffects: false);
        StartRoutine(IsWheelAvailable ? HideStatsAndFillSkin() : WaitAndFillSkin());
    }

    private IEnumerator WaitAndFillSkin()
    {
        yield return new WaitSeconds(_skinShopSettings.FillDelay);
        yield return FillSkin(withEffects: false);
    }

    private IEnumerator HideStatsAndFillSkin()
    {
        yield return new WaitSeconds(_skinShopSettings.SkinShowDelay);
        yield return _view.HideRewardsCoroutine();
        // Not awaited, so the skin fades in while its fill is already running.
        StartRoutine(_view.ShowSkinCoroutine());
        yield return FillSkin(withEffects: true);
    }

    /// <summary>
    /// There is no yield in this method, so the progress is granted as soon as it is called, and
    /// the returned routine only animates. Stopping the animation therefore loses no progress. The
    /// start must be read before the grant, or the fill would have no distance to cover.
    /// </summary>
    private IEnumerator FillSkin(bool withEffects)
    {
        var start = _shopModel.UnlockProgress;
        GrantSkinProgress();
        return _view.AnimateSkinProgress(start, _shopModel.UnlockProgress, withEffects);
    }

    private void GrantSkinProgress()
    {
        // The cast keeps the share of unlocked hats a fraction: 3 of 12 gives 0.25, where whole
        // numbers would give 0.
        if (_isSkinProgressOwed)
            _shopModel.UnlockProgress += _skinShopSettings.GetUnlockIncrement((float)_shopModel.UnlockedSkins / HatCount);

        _isSkinProgressOwed = false;
    }

    private void OnClaimPressed()
    {
        DispatchEvent(GameEvents.WinPopupAdsCanceled);
        ClaimGems(_view.SecondGemsAnchor);
        SDKManager.ShowInterstitial(NxAdParams.INT_WINPOPUP);
    }

    private void OnVideoShown()
    {
        DispatchEvent(GameEvents.WinPopupAdsShown);
        if (IsWheelAvailable)
        {
            // The wheel settles the prize and then asks for the claim.
            _view.SetInteractable(false);
        }
        else
        {
            Celebrate();
            // ClaimGems asks for GetRewards without a factor, so the multiplier must be in the
            // model before it runs. An ActiveMultiplier of 2 and a RewardsMultiplier of 3 make 6.
            _gameModel.ActiveMultiplier *= _settings.RewardsMultiplier;
            ClaimGems(_view.FirstGemsAnchor);
        }

        _view.SetCtaButtonVisible(false);
    }

    private void Celebrate()
    {
        DispatchEvent(GameEvents.Firework);
        _view.PlayBestPrizeFX();
    }

    private void ClaimGems(Vector3 anchor)
    {
        DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, _gameModel.GetRewards(), anchor));
        DispatchEvent(GameEvents.ButtonClicked);
        // The lock keeps a second press from paying again during PopupHideDelay.
        _view.SetInteractable(false);
        DelayedCall(_settings.PopupHideDelay, Close);
    }

    private void Close()
    {
        // A quick claim can come before the fill, and the popups that follow must find the progress made.
        GrantSkinProgress();
        DispatchEvent(GameEvents.Flash);
        HidePopup();
    }

    private void HidePopup()
    {
        // Ends the counters and the fill if they are still running. LevelEvents.Restart comes
        // straight here, without the grant and the flash of Close.
        StopAllRoutines();
        _view.Hide();
        SDKManager.HideNativeAd();
    }
}
