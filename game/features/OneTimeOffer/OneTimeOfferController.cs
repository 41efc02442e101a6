/*
 * Works entirely from events. SkinShopLoaded restores the model's counter, and each
 * LevelEvents.Loaded checks the conditions and, if all hold, shows the popup with the skin for the
 * current iteration. The limited offer's two events keep a flag that blocks this one in between.
 */
namespace Game.Features.OneTimeOffer;

/// <summary>Offers the next kick when every third level has been built, unless the daily offer is on screen.</summary>
public sealed class OneTimeOfferController : Controller
{
    private const int LevelsPerOffer = 3;

    private readonly GameModel _gameModel;
    private readonly OneTimeOfferModel _model;
    private readonly OneTimeOfferSettings _settings;
    private readonly IOneTimeOfferStateProvider _stateProvider;
    private readonly IOneTimeOfferSkinProvider _skinProvider;
    private readonly IPopupsManager _popupsManager;

    private bool _limitOfferShown;

    public OneTimeOfferController(
        GameModel gameModel,
        OneTimeOfferModel model,
        OneTimeOfferSettings settings,
        IOneTimeOfferStateProvider stateProvider,
        IOneTimeOfferSkinProvider skinProvider,
        IPopupsManager popupsManager)
    {
        _gameModel = gameModel;
        _model = model;
        _settings = settings;
        _stateProvider = stateProvider;
        _skinProvider = skinProvider;
        _popupsManager = popupsManager;

        // The wardrobe is read before the first level is built, so that level's load makes the offer at start-up too.
        AddListener(SkinShopEvents.SkinShopLoaded, model.LoadState);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(GameEvents.LimitedOfferShown, () => _limitOfferShown = true);
        AddListener(GameEvents.LimitedOfferHide, () => _limitOfferShown = false);
    }

    /// <summary>
    /// The remainder test lets levels 0, 3 and 6 through. Having a skin available is checked here
    /// because OnLevelLoaded goes straight on to ask for one.
    /// </summary>
    private bool IsAvailable =>
        !_gameModel.IsVipSubscription
        && _settings.IsEnabled
        && _stateProvider.IsPopupAvailable()
        && _skinProvider.HasAvailableSkins()
        && _gameModel.Level % LevelsPerOffer == 0
        && !_limitOfferShown;

    private void OnLevelLoaded()
    {
        if (!IsAvailable)
            return;

        // The skin is chosen before the counter rises, so this offer uses the current iteration
        // and the next offer the following one.
        _popupsManager.ShowPopup(PopupType.OneTimeOffer, new OneTimeOfferPopupData(_skinProvider.GetSkinData(_model.Iteration)));
        // Counter and time are stored as soon as the offer is shown, so a declined offer moves
        // them on just as an accepted one does.
        _model.IncreaseIteration();
        _model.UpdateCooldownTimestamp();
        SDKManager.ShowInterstitial(NxAdParams.INT_ONEOFFER);
    }
}
