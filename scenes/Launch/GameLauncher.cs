namespace Zorvelkan.Scenes;

/// <summary>Starts the game in a fresh world; from then on its host only has to step that world.</summary>
public static class GameLauncher
{
    /// <summary>Loads the first scene and returns the content that the later ones will be built from.</summary>
    /// <exception cref="ContentException">A content file is missing or wrong; the message is one line for the designer.</exception>
    public static GameContent Launch(LaunchOptions options)
    {
        var content = Prepare(options);
        Start(options);
        return content;
    }

    /// <summary>The first half of a launch: reads and checks the content. It makes no scene, so any thread may do it.</summary>
    /// <inheritdoc cref="Launch" path="/exception"/>
    public static GameContent Prepare(LaunchOptions options)
    {
        SetBuildFlags(options);
        GameAssets.Register();
        Atmosphere.ShadowGroundMask = Layers.Mask(Layers.Roads);

        var folder = options.ContentFolder ?? GameContent.FindFolder();
        var content = new GameContent(folder, typeof(EditorSettings), typeof(CrowdEditorSettings));
        content.Get<ColorSettings>().DyeMaterials();
        SdkScene.InstallKit(content, folder, options.KitFile);

        // The preloader counts on having build index 0.
        SceneLoader.Register(SceneNames.Preloader, PreloaderScene.Build);
        SceneLoader.Register(SceneNames.Sdk, SdkScene.Build);
        SceneLoader.Register(SceneNames.Main, () => MainScene.Build(content));
        SceneLoader.Register(SceneNames.Splash, SplashScene.Build);
        if (options.Tool is { } tool)
            SceneLoader.Register(CaptureScene.Name, () => CaptureScene.Build(content, tool));

        if (options.Editor == EditorKind.Road)
        {
            var writer = new LevelWriter(Path.Combine(folder, "levels"));
            SceneLoader.Register(SceneNames.RoadEditor, () => RoadEditorScene.Build(content, writer));
        }
        else if (options.Editor == EditorKind.Crowd)
        {
            var writer = CrowdLevelsWriter.For(content, folder);
            SceneLoader.Register(CrowdEditorScene.Name, () => CrowdEditorScene.Build(content, writer));
        }

        return content;
    }

    /// <summary>The second half: opens the store and loads the first scene.</summary>
    public static void Start(LaunchOptions options)
    {
        if (options.DataFolder != null)
            Store.Open(options.DataFolder);
        if (options.Tool != null)
            SceneLoader.Load(CaptureScene.Name);
        else if (options.Editor == EditorKind.Road)
            SceneLoader.Load(SceneNames.RoadEditor);
        else if (options.Editor == EditorKind.Crowd)
            SceneLoader.Load(CrowdEditorScene.Name);
        else
            SceneLoader.Load(App.IsChineseVersion ? SceneNames.Splash : SceneNames.Preloader);
    }

    private static void SetBuildFlags(LaunchOptions options)
    {
        Host.IsEditor = options.IsInEditor;
        App.IsDevVersion = options.IsDev;
        App.IsChineseVersion = options.Edition == Edition.China;
        App.IsAndroid = options.Device == Device.Android;
        App.IsIOS = options.Device == Device.IOS;
    }
}
