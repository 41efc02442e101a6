/*
 * Shows the rage button when level, settings, subscription and ad readiness allow it, and opens
 * the rage popup on a click. Visibility is worked out on level load and restart only, so an ad
 * that becomes ready in between does not bring the button up. A load may also open the popup by
 * itself; a restart does not.
 */
namespace Game.Controllers.Canvas;

/// <summary>Offers rage before a run, and on every third level opens the offer unasked.</summary>
public sealed class RageButtonController : Controller
{
    private const int AutoPopupPeriod = 3;

    private readonly RageButtonView _view;
    private readonly GameModel _model;
    private readonly RageSettings _settings;
    private readonly IPopupsManager _popupsManager;
    private readonly LevelUtil _levelUtil;
    private readonly RewardedVideoService _service;
    /// <summary>
    /// Follows the limited offer's events, so that the rage popup does not open by itself over that
    /// offer.
    /// </summary>
    private bool _limitOfferShown;

    public RageButtonController(
        RageButtonView view,
        GameModel model,
        RageSettings settings,
        IPopupsManager popupsManager,
        LevelUtil levelUtil,
        RewardedVideoService service)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _popupsManager = popupsManager;
        _levelUtil = levelUtil;
        _service = service;

        view.Clicked.AddListener(OpenPopup);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, UpdateVisibility);
        AddListener(GameEvents.LimitedOfferShown, () => _limitOfferShown = true);
        AddListener(GameEvents.LimitedOfferHide, () => _limitOfferShown = false);
    }

    private bool IsAvailable => !_model.IsVipSubscription && _settings is { IsAvailable: true, IsPopupAvailable: true }
        && _levelUtil.GetLevelNumber() >= _settings.PopupAvailableFromLevel && _service.IsAdReady(NxAdParams.VI_RAGE);

    private void OnLevelLoaded()
    {
        UpdateVisibility();
        // Levels 1, 4 and 7 leave a remainder of 1. ActiveSelf carries the result of
        // UpdateVisibility, which therefore has to run first.
        if (_view.Node.ActiveSelf && _model.Level % AutoPopupPeriod == 1 && !_limitOfferShown)
            OpenPopup();
    }

    private void UpdateVisibility() => _view.Node.SetActive(IsAvailable);

    private void OpenPopup()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        _popupsManager.ShowPopup(PopupType.Rage);
    }
}
