namespace PublisherKit;

/// <summary>The in-game advertising kit's main component. The stand-in fetches nothing: every ad shows its fallback picture.</summary>
public sealed class LiveAdsSdk : Component
{
    static LiveAdsSdk() => World.Resetting += () => Instance = null;

    /// <summary>The one that was started last; ad textures report to it.</summary>
    public static LiveAdsSdk? Instance { get; private set; }

    public Camera? ViewCamera { get; private set; }

    public void Configure(string appIdentifier, string appKey)
    {
        Instance = this;

        // The key stays out of the log.
        LocalKit.Record($"LiveAds configured app={appIdentifier} key={(appKey == "" ? "none" : "set")}");
    }

    public void SetTextureOptions(bool generatesTextures, bool updatesOnGpu) =>
        LocalKit.Record($"LiveAds textures generated={generatesTextures} gpu={updatesOnGpu}");

    public void SetViewCamera(Camera camera)
    {
        ViewCamera = camera;
        LocalKit.Record($"LiveAds camera {camera.Node.Name}");
    }

    public void SetTrackingPromptAtStart(bool isShown) => LocalKit.Record($"LiveAds tracking prompt at start={isShown}");

    public void SetConsent(bool isGiven, string consentText) =>
        LocalKit.Record($"LiveAds consent={isGiven}{(consentText == "" ? "" : " with text")}");

    internal static void Report(string what) => LocalKit.Record($"LiveAds {what}");
}
