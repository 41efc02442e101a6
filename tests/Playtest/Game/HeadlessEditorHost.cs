using Zorvelkan.Harness;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>
/// Either level editor without a window, on a copy of the content and a store of its own, in a wide picture. Each
/// editor adds what only it has; what both do is driven from here, so that a test can run over both.
/// </summary>
public abstract class HeadlessEditorHost : HeadlessHost
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly string _folder;
    private readonly EditorKind _kind;
    private ContextBase? _context;

    protected HeadlessEditorHost(EditorKind kind)
    {
        _kind = kind;
        _folder = Directory.CreateTempSubdirectory($"zorvelkan-{kind.ToString().ToLowerInvariant()}-editor-").FullName;
        ContentCopy.Make(ContentFolder);
        Directory.CreateDirectory(DataFolder);
    }

    public string ContentFolder => Path.Combine(_folder, "content");

    public string LevelsFolder => Path.Combine(ContentFolder, "levels");

    public string DataFolder => Path.Combine(_folder, "data");

    public ContextBase EditorContext => _context ??= FindContext() ?? throw new InvalidOperationException("The editor is not open.");

    public abstract EditorModelBase EditorModel { get; }

    /// <summary>The level as a whole, as both editors have it.</summary>
    public abstract Controller LevelController { get; }

    public abstract bool HasUnsavedEdits { get; }

    public abstract int SegmentCount { get; }

    /// <summary>Each segment's panel of buttons, roads and circles alike, with the segment's extent on the screen, bottom and top.</summary>
    public abstract IEnumerable<(UiNode Panel, float Bottom, float Top)> SegmentPanels { get; }

    /// <summary>How many levels the catalogue holds of the type shown.</summary>
    public abstract int LevelCount { get; }

    /// <summary>The file that a save of the level shown writes.</summary>
    public abstract string LevelFile { get; }

    public abstract EditorButton NewButton { get; }

    public abstract EditorButton OpenButton { get; }

    public abstract EditorButton SaveButton { get; }

    public abstract EditorButton PlayButton { get; }

    /// <summary>The add button in front of the first segment.</summary>
    public abstract Component FirstAddButton { get; }

    /// <summary>Opens the editor, as a development build unless told otherwise; before runs on the copied files and store.</summary>
    public static HeadlessEditorHost Start(EditorKind kind, bool isDev = true) =>
        kind == EditorKind.Road ? HeadlessEditor.Start(isDev) : HeadlessCrowdEditor.Start(isDev);

    public T Get<T>() => EditorContext.Container.GetInstance<T>();

    /// <summary>One of the controllers that the context made at its start.</summary>
    public T Controller<T>() where T : Controller => EditorContext.RootController.Children.OfType<T>().Single();

    public T View<T>() where T : Component => EditorContext.Node.GetInChildren<T>(includeInactive: true)!;

    /// <summary>A segment's panel with the screen heights of the segment's two ends, from start to end in the world.</summary>
    protected static (UiNode Panel, float Bottom, float Top) Extent(EditorCameraServiceBase camera, UiNode panel, Vector3 start, Vector3 end) =>
        (panel, camera.WorldToCanvasPosition(EditorCameraType.Top, start).Y, camera.WorldToCanvasPosition(EditorCameraType.Top, end).Y);

    /// <summary>Opens a level of the catalogue, as the open popup does.</summary>
    public abstract void Open(int levelNumber);

    /// <summary>An edit of the level shown that a save would keep.</summary>
    public abstract void Edit();

    /// <summary>Adds a road at the level's start through its add button and the create popup.</summary>
    public void AddRoad()
    {
        Click(FirstAddButton);
        var popup = View<EditorCreateSegmentPopupView>();
        Click(popup._roadButton);
        Click(popup._createButton);
    }

    /// <summary>Takes every segment off the level, as their remove buttons do one by one.</summary>
    public void RemoveAllSegments()
    {
        EditorContext.DispatchEvent(EditorEvents.ClearLevel);
        Step();
    }

    /// <summary>Saves through the save popup, then lets the deferred end of the save run.</summary>
    public void Save()
    {
        Click(SaveButton);
        Click(View<EditorSaveLevelPopupView>()._okButton);
        Step(2);
    }

    /// <summary>Picks a level in the open popup and opens it.</summary>
    public void OpenThroughPopup(int levelNumber)
    {
        Click(OpenButton);
        var popup = View<EditorOpenLevelPopupView>();
        Click(popup._levelButtons[levelNumber]);
        Click(popup._okButton);
    }

    /// <summary>Waits until the game plays the level that the editor sent it.</summary>
    public GameplayContext WaitForGame()
    {
        GameplayContext? game = null;
        RunUntil(() => (game = SceneLoader.Find<GameplayContext>()) is { Container.IsInitialized: true }
            && game.Container.GetInstance<GameModel>().IsPlayerStateLoaded && Controller<EditorSimulationControllerBase>() is { IsGameLoaded: true }, timeoutSeconds: 10);
        Step(2);
        return game!;
    }

    /// <summary>Waits until a run has ended and the game's scene is gone.</summary>
    public void WaitForEditor(float timeoutSeconds = 5) =>
        RunUntil(() => !EditorModel.IsSimulationMode && SceneLoader.GetScene(SceneNames.Main) == null, timeoutSeconds);

    public void Confirm() => Click(View<EditorDialogPopupView>()._okButton);

    public string DialogText => View<EditorDialogPopupView>() is { Node.ActiveSelf: true } dialog ? dialog._messageText.Text : "";

    public void Click(Component target)
    {
        Tap(((UiNode)target.Node).ScreenRect.Center);
        Step();
    }

    public void PressKeys(params Key[] keys)
    {
        foreach (var key in keys)
            Input.QueueKey(key, true);
        Step();
        foreach (var key in keys)
            Input.QueueKey(key, false);
        Step();
    }

    /// <summary>Closes the editor as a closed window does, and opens it again on the same files and store.</summary>
    public void Relaunch(bool isDev = true)
    {
        World.Quit();
        World.Reset();
        Clock.WallClock = WallClock;
        Launch(isDev);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (Directory.Exists(_folder))
                Directory.Delete(_folder, recursive: true);
        }
    }

    protected abstract ContextBase? FindContext();

    protected void Launch(bool isDev)
    {
        _context = null;
        Screen.Resize(Width, Height);
        GameLauncher.Launch(new LaunchOptions { ContentFolder = ContentFolder, DataFolder = DataFolder, IsDev = isDev, Editor = _kind });
        Step(2);
    }

    /// <summary>Opens the editor, or fails with what it logged.</summary>
    protected static T Start<T>(T editor, Action<T>? before, bool isDev) where T : HeadlessEditorHost
    {
        try
        {
            before?.Invoke(editor);
            editor.Launch(isDev);
            return editor;
        }
        catch
        {
            editor.TakeErrors();
            editor.Dispose();
            throw;
        }
    }
}
