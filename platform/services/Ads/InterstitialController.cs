namespace Game.Controllers.Platform;

/// <summary>Starts the interstitial service, unless the player has bought his way out of ads.</summary>
public sealed class InterstitialController : ConsentedAdsController
{
    private readonly GameModel _model;
    private readonly InterstitialService _service;

    public InterstitialController(GameModel model, InterstitialService service) => (_model, _service) = (model, service);

    protected override void StartAds()
    {
        if (_model.IsInterstitialsAvailable)
            _service.Initialize();
    }
}
