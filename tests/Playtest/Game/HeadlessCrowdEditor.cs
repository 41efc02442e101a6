using Zorvelkan.Harness;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The crowd editor without a window, on a copy of the content and a store of its own, in a wide picture.</summary>
public sealed class HeadlessCrowdEditor : HeadlessHost
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly string _folder = Directory.CreateTempSubdirectory("zorvelkan-crowd-editor-").FullName;
    private CrowdEditorContext? _context;

    private HeadlessCrowdEditor()
    {
        ContentCopy.Make(ContentFolder);
        Directory.CreateDirectory(DataFolder);
    }

    public string ContentFolder => Path.Combine(_folder, "content");

    public string CrowdFile => Path.Combine(ContentFolder, "levels", "crowd.json");

    public string DataFolder => Path.Combine(_folder, "data");

    public CrowdEditorContext Context => _context ??= SceneLoader.Find<CrowdEditorContext>() ?? throw new InvalidOperationException("The editor is not open.");

    public CrowdEditorModel Model => Get<CrowdEditorModel>();

    public CrowdLevelsData Levels => Get<CrowdLevelsData>();

    public CrowdEditorLevelController Level => Controller<CrowdEditorLevelController>();

    public List<CrowdEditorRoadController> Roads => [.. Level.Children.OfType<CrowdEditorRoadController>()];

    public List<CrowdEditorCircleController> Circles => [.. Level.Children.OfType<CrowdEditorCircleController>()];

    public CrowdEditorPanelView Panel => View<CrowdEditorPanelView>();

    /// <summary>Opens the editor, as a development build unless told otherwise; before runs on the copied files and store.</summary>
    public static HeadlessCrowdEditor Start(bool isDev = true, Action<HeadlessCrowdEditor>? before = null)
    {
        var editor = new HeadlessCrowdEditor();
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

    public T Get<T>() => Context.Container.GetInstance<T>();

    public T Controller<T>() where T : Controller => Context.RootController.Children.OfType<T>().Single();

    public T View<T>() where T : Component => Context.Node.GetInChildren<T>(includeInactive: true)!;

    /// <summary>Brings a road into the middle of the work area.</summary>
    public void Show(CrowdEditorRoadController road)
    {
        var roadView = road.RoadView;
        Get<CrowdEditorCameraService>().SetCameraPositionZ(roadView.Node.Parent!.TransformPoint(roadView.CenterPosition).Z);
        Step(2);
    }

    /// <summary>Where a point of the road, in its own space, is on the screen.</summary>
    public Vector2 PointOf(CrowdEditorRoadController road, float x, float z) =>
        Get<CrowdEditorCameraService>().WorldToCanvasPosition(EditorCameraType.Top, road.RoadView.Content.TransformPoint(new Vector3(x, 0, z)));

    /// <summary>Picks the tool and clicks the road there.</summary>
    public CrowdEditorCanvasObject Place(CrowdEditorRoadController road, CrowdLevelObjectType tool, float x, float z)
    {
        Click(Tools[(int)tool]);
        Show(road);
        Tap(PointOf(road, x, z));
        Step();
        return road.Objects[^1];
    }

    public EditorSelectableButton[] Tools =>
        [Panel._cursorButton, Panel._multiplierButton, Panel._obstacleButton, Panel._columnsButton, Panel._painterButton, Panel._gemButton];

    public void Click(Component target)
    {
        Tap(((UiNode)target.Node).ScreenRect.Center);
        Step();
    }

    /// <summary>Saves through the dialog, then lets the file be written.</summary>
    public void Save()
    {
        Click(Panel._saveButton);
        Click(View<EditorSaveLevelPopupView>()._okButton);
        Step(2);
    }

    public void Confirm() => Click(View<EditorDialogPopupView>()._okButton);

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

    private void Launch(bool isDev)
    {
        _context = null;
        Screen.Resize(Width, Height);
        GameLauncher.Launch(new LaunchOptions { ContentFolder = ContentFolder, DataFolder = DataFolder, IsDev = isDev, Editor = EditorKind.Crowd });
        Step(2);
    }
}
