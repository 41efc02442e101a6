/*
 * Answers the game's questions from LocalKit.Config without a log line, and logs its requests to
 * open or fetch something. Pages are built at their first opening and kept for the next. A world
 * reset replaces Instance, and with it the pages and the callback, so the callback must be
 * registered again after one.
 */
namespace PublisherKit;

/// <summary>The kit's configuration, channel and pages. A value that is not set is the empty text.</summary>
public sealed class CoreManager
{
    public const string PrivacyPageKey = "Kit/PrivacyPage";
    public const string AgreementPageKey = "Kit/AgreementPage";

    private readonly Dictionary<string, KitPage> _pages = [];
    private Action<bool>? _onConfigFetched;

    static CoreManager() => World.Resetting += () => Instance = new CoreManager();

    public static CoreManager Instance { get; private set; } = new();

    private static KitConfig Config => LocalKit.Config;

    /// <summary>
    /// The accepted names are those of the KitConfig fields, so renaming a field changes the key
    /// that callers must pass.
    /// </summary>
    public string getConfigMorvaneValue(string name) => name switch
    {
        nameof(Config.PackageMode) => Config.PackageMode,
        nameof(Config.Feedback) => Config.Feedback,
        nameof(Config.Email) => Config.Email,
        _ => "",
    };

    public string getAssetsFileData(string fileName) => Config.Files.GetValueOrDefault(fileName, "");

    public string GetChannel() => Config.Channel;

    public string GetCustomSwitch(string name) => Config.Switches.GetValueOrDefault(name, "");

    public string GetConfigValue(string name) => Config.ServerValues.GetValueOrDefault(name, "");

    /// <summary>
    /// Holds one callback; a later one replaces it.
    /// </summary>
    public void SetOnNewConfigFectched(Action<bool> callback) => _onConfigFetched = callback;

    public void InitGameConfig(bool shouldFetch)
    {
        LocalKit.Record("InitGameConfig");
        // The callback is looked up when the posted action runs, so it may still be set after this
        // call. Without shouldFetch it is not called.
        if (shouldFetch)
            MainThread.Post(() => _onConfigFetched?.Invoke(Config.IsServerReachable));
    }

    public void OpenPrivacyPolicy()
    {
        LocalKit.Record("OpenPrivacyPolicy");
        OpenPage(PrivacyPageKey);
    }

    public void OpenUserAgreementByWeb()
    {
        LocalKit.Record("OpenUserAgreementByWeb");
        OpenPage(AgreementPageKey);
    }

    public void OpenFeedback() => LocalKit.Record("OpenFeedback");

    public void ShowZQDebugDialog() => LocalKit.Record("ShowZQDebugDialog");

    private void OpenPage(string key)
    {
        if (!_pages.TryGetValue(key, out var page))
            _pages[key] = page = LocalKit.Make<KitPage>(key);

        page.Open();
    }
}
