using Zorvelkan.Harness;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The road editor without a window, on a copy of the content and a store of its own, in a wide picture.</summary>
public sealed class HeadlessEditor : HeadlessHost
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly string _folder = Directory.CreateTempSubdirectory("zorvelkan-editor-").FullName;
    private EditorContext? _context;

    private HeadlessEditor()
    {
        ContentCopy.Make(ContentFolder);
        Directory.CreateDirectory(DataFolder);
    }

    public string ContentFolder => Path.Combine(_folder, "content");

    public string LevelsFolder => Path.Combine(ContentFolder, "levels");

    public string DataFolder => Path.Combine(_folder, "data");

    public EditorContext Context => _context ??= SceneLoader.Find<EditorContext>() ?? throw new InvalidOperationException("The editor is not open.");

    public EditorModel Model => Get<EditorModel>();

    public LevelsData Levels => Get<LevelsData>();

    /// <summary>Opens the editor, as a development build unless told otherwise.</summary>
    public static HeadlessEditor Start(bool isDev = true, Action<HeadlessEditor>? before = null)
    {
        var editor = new HeadlessEditor();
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

    /// <summary>One of the controllers that the context made at its start.</summary>
    public T Controller<T>() where T : Controller => Context.RootController.Children.OfType<T>().Single();

    public EditorLevelController Level => Controller<EditorLevelController>();

    public List<EditorRoadController> Roads => [.. Level.Children.OfType<EditorRoadController>()];

    public List<EditorCircleController> Circles => [.. Level.Children.OfType<EditorCircleController>()];

    /// <summary>The segments' types in their order.</summary>
    public IEnumerable<LevelSegmentType> SegmentTypes =>
        Level.Children.Select(child => child is EditorRoadController road ? road.Data.Type : ((EditorCircleController)child).Data.Type);

    public T View<T>() where T : Component => Context.Node.GetInChildren<T>(includeInactive: true)!;

    public EditorPanelView Panel => View<EditorPanelView>();

    /// <summary>Brings a road into the middle of the work area.</summary>
    public void Show(EditorRoadController road)
    {
        Get<EditorCameraService>().SetCameraPositionZ(road.Center.Z);
        Step(2);
    }

    public Vector2 CellPoint(EditorRoadController road, int x, int z) => road.Cells.GetCell(x, 0, z).Button!.Rect.ScreenRect.Center;

    /// <summary>Presses the first cell and drags over the others, as a stroke of the tool in use.</summary>
    public void Stroke(EditorRoadController road, params (int X, int Z)[] cells)
    {
        Show(road);
        Press(CellPoint(road, cells[0].X, cells[0].Z));
        foreach (var (x, z) in cells.Skip(1))
            MoveTo(CellPoint(road, x, z));
        Release();
    }

    public EditorObjectType ContentOf(EditorRoadController road, int x, int z) => road.Cells.GetCell(x, 0, z).ObjectType;

    /// <summary>Opens the save popup, picks a type and saves, then lets the files be written.</summary>
    public void Save(LevelType? type = null)
    {
        Click(Panel._saveButton);
        var popup = View<EditorSaveLevelPopupView>();
        if (type is { } chosen)
        {
            Click(chosen switch
            {
                LevelType.GemRush => popup._gemRushLevelButton,
                LevelType.Creative => popup._creativeLevelButton,
                _ => popup._regularLevelButton,
            });
        }

        Click(popup._okButton);
        Step(2);
    }

    public void Confirm() => Click(View<EditorDialogPopupView>()._okButton);

    /// <summary>Closes the editor as a closed window does, and opens it again on the same files and store.</summary>
    public void Relaunch(bool isDev = true)
    {
        World.Quit();
        World.Reset();
        Clock.WallClock = WallClock;
        Launch(isDev);
    }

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
        GameLauncher.Launch(new LaunchOptions { ContentFolder = ContentFolder, DataFolder = DataFolder, IsDev = isDev, Editor = EditorKind.Road });
        Step(2);
    }
}
