namespace Game.Controllers.Platform;

/// <summary>Keeps the state of the publishing SDK's banner. The edition asks for its own, so none is ever loaded this way.</summary>
public sealed class BannersController : ConsentedAdsController
{
    private readonly GameModel _model;
    private bool _isEnabled = true;
    private bool _isRequested;
    private bool _isLoaded;
    private bool _isShown;

    public BannersController(GameModel model, PlovantaSettings settings)
    {
        _model = model;
        AddListener(GameEvents.DebugPanelShown, HideBanner);
        AddListener(GameEvents.FpsDowngraded, OnFpsDowngraded);
    }

    private bool IsBannerAvailable => _isEnabled && _model.IsBannerAvailable && (App.IsAndroid || !DeviceUtil.IsSlowDevice());

    /// <summary>For the SDK's report that a banner has arrived.</summary>
    public void OnBannerLoaded()
    {
        _isLoaded = true;
        if (_isRequested)
            ShowBanner();
    }

    public void DisableBanner() => _isShown = _isEnabled = _isRequested = false;

    protected override void StartAds()
    {
        if (IsBannerAvailable)
            InitializeBanners();
    }

    private void InitializeBanners()
    {
        ShowBanner();
        LogInfo("Initialization completed");
    }

    private void ShowBanner()
    {
        _isRequested = true;
        if (_isShown || !_isLoaded || !_isEnabled)
            return;

        _isShown = true;
        PlovantaAnalytics.NewAdEvent("show", "banner", "empty");
    }

    private void HideBanner() => _isRequested = _isShown = false;

    private void OnFpsDowngraded() => DisableBanner();
}
