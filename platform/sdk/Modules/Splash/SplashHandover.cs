namespace NX.UI;

/// <summary>Holds back a loading screen that lies under the splash; it would otherwise be over before anyone had seen it.</summary>
public sealed class SplashHandover : Component
{
    /// <summary>The two overlap a little, so that the game scene is built while the splash still hides the hitch.</summary>
    private const float HandoverProgress = 0.7f;

    [Wired] internal Component _loadingScreen = null!;

    private NxLoading? _splash;

    protected override void OnCreate()
    {
        _splash = SceneLoader.Find<NxLoading>();
        _loadingScreen.Enabled = _splash == null;
    }

    protected override void OnFrame()
    {
        if (_splash is { Progress: < HandoverProgress })
            return;

        _loadingScreen.Enabled = true;
        Enabled = false;
    }
}
