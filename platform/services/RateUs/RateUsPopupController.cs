namespace Game.Controllers.Platform;

/// <summary>Asks for a rating whenever one chosen level loads, in the global edition's released Android build.</summary>
public sealed class RateUsPopupController : Controller
{
    private readonly RateUsPopupView _view;
    private readonly GameModel _model;
    private readonly RateUsSettings _settings;

    public RateUsPopupController(RateUsPopupView view, GameModel model, RateUsSettings settings)
    {
        (_view, _model, _settings) = (view, model, settings);
        _view.RatePressed.AddListener(OnRatePressed);
        _view.ClosePressed.AddListener(() => _view.Hide());
        if (!App.IsChineseVersion)
            AddListener(LevelEvents.Loaded, OnLevelLoaded);
    }

    // That store allows only its own dialog, which is not linked.
    private static void RequestRewiewIOS() { }

    private void OnLevelLoaded()
    {
        if (App.IsDevVersion || _model.Level != _settings.RequestOnLevel)
            return;

        if (App.IsIOS)
            RequestRewiewIOS();
        else
            _view.Show();
    }

    private void OnRatePressed()
    {
        WebLinks.Open(_settings.ApplicationURL);
        _view.Hide();
    }
}
