/// <summary>The loading screen: brings in the SDK and the game, and fades away once the first level stands.</summary>
public sealed class Preloader : Component
{
    private const float MaxProgress = 1;
    private const float FinishProgressTime = 1;
    private const float ProgressFadeTime = 0.1f;
    private const float PreloaderFadeTime = 0.5f;
    private const float SplashHandoverProgress = 0.65f;
    private const int OwnBuildIndex = 0;

    [Wired] internal Slider _progressBar = null!;
    [Wired] internal Node _progressBarContent = null!;
    [Wired] internal CanvasGroup _progressBarCanvasGroup = null!;
    [Wired] internal CanvasGroup _preloaderCanvasGroup = null!;

    // The game's scene is held back so that it starts only after the SDKs have.
    private readonly SceneData[] _sceneDatas =
    [
        new(SceneNames.Sdk, AllowActivation: true, new FloatRange(0, 0.3f)),
        new(SceneNames.Main, AllowActivation: false, new FloatRange(0.3f, 0.6f)),
    ];

    static Preloader() => World.Resetting += () => IsLocked = false;

    /// <summary>Keeps the loading screen up. The game loop clears it.</summary>
    public static bool IsLocked { get; set; }

    protected override void OnBegin() => StartRoutine(LoadGame());

    private static void StartSdks()
    {
        DesignAnalyticsHelpers.Initialize(Assets.Load<PlovantaSettings>(nameof(PlovantaSettings)).DesignAnalytics);
        PlovantaApiAnalytics.Initialize();
    }

    private IEnumerator LoadGame()
    {
        IsLocked = true;
        _progressBar.Value = 0;

        yield return LoadScene(_sceneDatas[0]);
        StartSdks();
        yield return LoadScene(_sceneDatas[1]);

        // Under the edition's splash, this screen would be over before anyone had seen it.
        var splash = SceneLoader.Find<NxLoading>();
        while (splash is { Progress: < SplashHandoverProgress })
            yield return null;

        // In real time: the slow first frames must not stretch the wait, nor the exit dialog freeze the fade.
        yield return Tweener.TweenValueUnscaled(_progressBar.Value, MaxProgress, FinishProgressTime, value => _progressBar.Value = value);
        while (IsLocked)
            yield return null;

        // The first level stands behind a screen that no longer moves: the moment to give back what loading took.
        Host.HandBackMemory();

        _preloaderCanvasGroup.TakesHits = false;
        _progressBarContent.SetActive(false);
        yield return Tweener.TweenAlphaToZeroUnscaled(_progressBarCanvasGroup, ProgressFadeTime);
        yield return Tweener.TweenAlphaToZeroUnscaled(_preloaderCanvasGroup, PreloaderFadeTime);
        SceneLoader.UnloadAsync(OwnBuildIndex);
    }

    private IEnumerator LoadScene(SceneData scene)
    {
        var load = SceneLoader.LoadAsync(scene.SceneName);
        load.AllowActivation = scene.AllowActivation;
        while (!load.IsDone && load.Progress < AsyncOperation.HeldProgress)
        {
            _progressBar.Value = scene.ProgressRange.Evaluate(load.Progress);
            yield return null;
        }

        _progressBar.Value = scene.ProgressRange.Max;
        load.AllowActivation = true;
    }

    private sealed record SceneData(string SceneName, bool AllowActivation, FloatRange ProgressRange);
}
