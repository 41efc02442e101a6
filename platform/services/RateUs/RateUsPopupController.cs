namespace Game.Controllers.Platform;

/// <summary>Asks for a rating whenever one chosen level loads, in the global edition's released Android build.</summary>
public sealed class RateUsPopupController : Controller
{
    private readonly RateUsPopupView _view;
    private readonly GameModel _model;
    private readonly RateUsSettings _settings;

    private bool _isOfferShown;
    private bool _isWaitingForOffer;

    public RateUsPopupController(RateUsPopupView view, GameModel model, RateUsSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _view.RatePressed.AddListener(OnRatePressed);
        _view.ClosePressed.AddListener(() => _view.Hide());
        if (App.IsChineseVersion)
            return;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(GameEvents.LimitedOfferShown, () => _isOfferShown = true);
        AddListener(GameEvents.LimitedOfferHide, OnOfferHidden);

        // The question would come down on the hat's popup.
        AddListener(GameEvents.LimitedOfferBought, () => _isWaitingForOffer = false);
    }

    // That store allows only its own dialog, which is not linked.
    private static void RequestRewiewIOS() { }

    private void OnLevelLoaded()
    {
        if (App.IsDevVersion || _model.Level != _settings.RequestOnLevel)
            return;

        if (App.IsIOS)
            RequestRewiewIOS();
        else if (_isOfferShown)
            _isWaitingForOffer = true;
        else
            _view.Show();
    }

    private void OnOfferHidden()
    {
        if (_isWaitingForOffer)
            _view.Show();

        _isOfferShown = _isWaitingForOffer = false;
    }

    private void OnRatePressed()
    {
        WebLinks.Open(_settings.ApplicationURL);
        _view.Hide();
    }
}
