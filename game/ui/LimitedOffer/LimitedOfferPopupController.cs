/*
 * Takes the offer's popup from the video to the handing over of both rewards. When the video
 * succeeds, PlayVideo starts PayOut, which claims the gems, waits and closes the popup. The view
 * raises PopupHidden when its closing animation ends, and PresentOwedHat then opens the skin
 * popup. _isHatOwed carries the debt between those steps, and _isVisible keeps one showing from
 * being closed twice.
 */
namespace Game.Controllers.Popups;

/// <summary>Pays the daily offer for a video: the gems first, then the hat.</summary>
public sealed class LimitedOfferPopupController : BasePopupController<LimitOfferedPopupData>
{
    private const string HatIconFolder = "HatIcon/";

    private readonly LimitedOfferPopupView _view;
    private readonly GameModel _model;
    private readonly SkinShopModel _skinShopModel;
    private readonly LimitedOfferSettings _settings;
    private readonly SkinShopSettings _skinShopSettings;
    private readonly RewardedVideoService _rewardedVideoService;
    private readonly IPopupsManager _popupsManager;
    private bool _isVisible;
    /// <summary>
    /// Set by the payout and cleared when the hat is handed over, so a popup closed without a
    /// payment brings no hat.
    /// </summary>
    private bool _isHatOwed;
    /// <summary>
    /// Copied from the payload when the popup opens, and read again once it has closed, to hand
    /// over the same hat that was shown.
    /// </summary>
    private int _skinIndex;
    private bool _isCommonLockSkin;

    public LimitedOfferPopupController(
        LimitedOfferPopupView view,
        GameModel model,
        SkinShopModel skinShopModel,
        LimitedOfferSettings settings,
        SkinShopSettings skinShopSettings,
        RewardedVideoService rewardedVideoService,
        IPopupsManager popupsManager) : base(view)
    {
        _view = view;
        _model = model;
        _skinShopModel = skinShopModel;
        _settings = settings;
        _skinShopSettings = skinShopSettings;
        _rewardedVideoService = rewardedVideoService;
        _popupsManager = popupsManager;

        view.CtaPressed.AddListener(() => StartRoutine(PlayVideo()));
        view.ClosePressed.AddListener(OnClosePressed);
        AddListener(GameEvents.LimitedOfferCountDown, view.SetTimerText);

        // In the very frame that the offer is gone, or a tap in between would start the run behind the hat.
        view.PopupHidden.AddListener(PresentOwedHat);
    }

    protected override void OnShowPopup()
    {
        _isVisible = true;
        (_skinIndex, _isCommonLockSkin) = PopupData;

        var hat = _skinShopSettings.GetSkinSettingsData(SkinType.Hat, SkinRarity.Common, _skinIndex);
        _view.SetSkin(Assets.Find<Sprite>(HatIconFolder + hat.Name));
        _view.SetGemsAmount(_settings.GemsAmount);
        _view.Show();
        DispatchEvent(GameEvents.LimitedOfferShown);
    }

    protected override void OnClosedByRestart() => HidePopup();

    /// <summary>The skin popup hears of the quit after this one, and hands the hat over.</summary>
    protected override void OnApplicationQuit() => PresentOwedHat();

    /// <summary>The buttons stay off from the request on, so that it pays only once.</summary>
    private IEnumerator PlayVideo()
    {
        _view.SetInteractable(false);
        DispatchEvent(GameEvents.ButtonClicked);
        var video = _rewardedVideoService.ShowRewardedVideoAsync(NxAdParams.VI_LIMITOFFER).AsCoroutine();
        yield return video;

        if (!video.Result)
        {
            // A restart may have closed the popup while the video ran, and its buttons must then
            // stay off.
            _view.SetInteractable(_isVisible);
            yield break;
        }

        StartRoutine(PayOut());
        // The flag goes before the event, because the button's controller answers the event by
        // working out from this flag whether to stay on screen.
        _model.HasGetLimitOfferToday = true;
        DispatchEvent(GameEvents.LimitedOfferBought);
    }

    private IEnumerator PayOut()
    {
        // The debt is noted before the wait, so that quitting during the delay still hands the hat
        // over.
        _isHatOwed = true;
        DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, _settings.GemsAmount, _view.CtaButtonPosition));
        yield return new WaitSeconds(_settings.PopupHideDelay);

        HidePopup();
    }

    private void PresentOwedHat()
    {
        if (!_isHatOwed)
            return;

        // Cleared first, so that a later hide or a quit cannot hand the same hat over again.
        _isHatOwed = false;
        _popupsManager.ShowPopup(PopupType.Skin, new SkinPopupData(SkinType.Hat, SkinRarity.Common, _skinIndex, true));
        // Only a hat that was next in line moves the count: index 3 was offered at a count of 3,
        // which now becomes 4.
        if (_isCommonLockSkin)
            _skinShopModel.UnlockedSkins++;
        DispatchEvent(SkinShopEvents.SkinUnlocked);
    }

    private void OnClosePressed()
    {
        HidePopup();
        DispatchEvent(GameEvents.ButtonClicked);
    }

    private void HidePopup()
    {
        // The close button, a restart and the end of PayOut can all arrive here for one showing.
        // Only the first hides the view and sends LimitedOfferHide.
        if (!_isVisible)
            return;

        _isVisible = false;
        _view.Hide();
        DispatchEvent(GameEvents.LimitedOfferHide);
    }
}
