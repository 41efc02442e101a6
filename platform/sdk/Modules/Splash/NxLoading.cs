namespace NX.UI;

/// <summary>The edition's splash: it loads the next scene behind a picture and a bar, then unloads the scene that it began in.</summary>
public sealed class NxLoading : NxItems
{
    public const string ConfigFile = "SplashConfig.txt";
    public const string SpriteFolder = "/Splash/";

    private const float BarSpeed = 0.5f;

    [Wired] internal Image imgSplash = null!;
    [Wired] internal Image loadingBar = null!;

    private float targetProgress;
    private Scene curScene = null!;

    public float Progress => targetProgress;

    public override void Show(params object?[] objs)
    {
        StartRoutine(ShowSplash());
        curScene = SceneLoader.ActiveScene;
        var name = objs.FirstOrDefault() as string ?? "";
        if (SceneLoader.RegisteredNames.Contains(name))
            StartRoutine(ShowProgress(SceneLoader.LoadAsync(name)));
        else
            Debug.LogError("There is no such scene : " + name);
    }

    private IEnumerator ShowSplash()
    {
        var config = Assets.LoadAsync<string>(ConfigFile);
        yield return config;

        // Text editors like to add a line break.
        imgSplash.Sprite = Assets.Find<Sprite>(SpriteFolder + config.Asset?.Trim());
        imgSplash.Enabled = imgSplash.Sprite != null;
    }

    private IEnumerator ShowProgress(AsyncOperation load)
    {
        while (targetProgress < 1)
        {
            // In real time, so that the long frames of loading count in full.
            var step = Clock.UnscaledDeltaTime * BarSpeed;
            targetProgress = load.IsDone ? targetProgress + step : Maths.Lerp(targetProgress, load.Progress, step);
            loadingBar.FillAmount = targetProgress;
            yield return null;
        }

        yield return SceneLoader.UnloadAsync(curScene);
        SDKManager.HomeEvents();
    }
}
