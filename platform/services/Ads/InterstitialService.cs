namespace Game.Services;

/// <summary>Interstitials in an awaited form. The game never waits for one to close.</summary>
public sealed class InterstitialService
{
    private readonly GameModel _model;
    private readonly CommonSettings _commonSettings;
    private readonly string _className = nameof(InterstitialService);
    private string _placementName = "";
    private bool _isInitialized;

    public InterstitialService(GameModel model, PlovantaSettings settings, CommonSettings commonSettings) =>
        (_model, _commonSettings) = (model, commonSettings);

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        AdLoading.Announce(_className, "Load interstitial...", "Failed Load Interstitial: Please Check Ad Unit");
    }

    public Task ShowInterstitialAsync(string placementName)
    {
        _placementName = placementName;
        SDKManager.ShowInterstitial(_placementName);
        return Task.CompletedTask;
    }

    /// <summary>The edition's kit shows nothing without a placement, so the answer is always no.</summary>
    public void ShowInterstitial(Action<bool>? callback) => callback?.Invoke(false);

    public bool CanSkipAds() =>
        !_isInitialized || Host.IsEditor || App.IsDevNoAdsMode
        || !_model.IsAdsAvailable || _model.Level < _commonSettings.MinLevelForInterstitial;
}
