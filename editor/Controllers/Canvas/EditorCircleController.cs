/*
 * Ties one non-road segment's data to two views: a shape in the level and a panel of buttons on
 * the canvas. The constructor creates both views and wires the buttons, OnInitialized puts the
 * shape in its place and draws it, and Update keeps the panel over it. Button presses change _data
 * first and the views after it, so Save can build its record from _data alone. Removal comes from
 * the confirmed dialog or from the ClearLevel event, and both end in Remove.
 */
namespace LevelEditor.Controllers.Canvas;

/// <summary>One circle segment: a gate, a wall, an obstacle in one of its variants, a turntable, a gem platform or enemies.</summary>
public sealed class EditorCircleController : Controller, IUpdatable, IEditorSegment<LevelSegmentData>
{
    /// <summary>The kinds, in the order in which the arrows step through them.</summary>
    public static readonly LevelSegmentType[] Types =
    [
        LevelSegmentType.Painter,
        LevelSegmentType.Wall,
        LevelSegmentType.RotatingCircle,
        LevelSegmentType.Obstacle,
        LevelSegmentType.GemsCircle,
        LevelSegmentType.Enemies,
    ];

    private const string RemoveQuestion = "Do you really want to remove segment?";

    private readonly EditorSegmentData _data;
    private readonly EditorLevelView _levelView;
    private readonly EditorModel _model;
    private readonly LevelsData _levelsData;
    private readonly EditorCameraService _cameraService;
    private readonly EditorCircleView _view;
    private readonly EditorCircleCanvasView _canvasView;
    /// <summary>
    /// Position of _data.Type in Types, refreshed by UpdateSegmentType. Switch counts from it, so a
    /// change of type has to go through that method.
    /// </summary>
    private int _segmentTypeIndex;
    private bool _isRemoved;

    public EditorCircleController(
        EditorSegmentData data,
        EditorLevelView levelView,
        EditorTopView topView,
        EditorModel model,
        LevelsData levelsData,
        EditorSettings settings,
        EditorCameraService cameraService)
    {
        _data = data;
        _levelView = levelView;
        _model = model;
        _levelsData = levelsData;
        _cameraService = cameraService;
        _canvasView = settings.CircleCanvasPrefab.Instantiate(topView.Node);
        _view = settings.CirclePrefab.Instantiate(levelView.Content);

        _canvasView.SettingsPressed.AddListener(() => { });
        _canvasView.RemovePressed.AddListener(OnRemovePressed);
        _canvasView.SwitchLeftPressed.AddListener(() => Switch(-1));
        _canvasView.SwitchRightPressed.AddListener(() => Switch(1));
        _canvasView.ValueChanged.AddListener(OnValueChanged);
        AddListener(EditorEvents.ClearLevel, Remove);
    }

    public EditorSegmentData Data => _data;

    public EditorCircleCanvasView CanvasView => _canvasView;

    public EditorCircleView View => _view;

    /// <summary>The middle of the segment, in the world.</summary>
    public Vector3 Center => _levelView.Content.TransformPoint(_view.CenterPosition);

    public void Update(float dt)
    {
        // The canvas position is worked out anew in each update, because the work area can move
        // under the panel.
        var onScreen = _cameraService.WorldToCanvasPosition(EditorCameraType.Top, Center);
        _canvasView.Rect.Position = new Vector3(onScreen, 0);
        _cameraService.KeepInWorkArea(_canvasView.ButtonsPanel, onScreen.Y, _view.Size / 2, _canvasView.PanelOffset);
    }

    protected override void OnInitialized()
    {
        // The sibling index puts the shape at the segment's place in the level's order.
        // SegmentCreated goes out last, when the shape is already drawn.
        _view.Node.SiblingIndex = _data.Index;
        UpdateSegmentType();
        DispatchEvent(EditorEvents.SegmentCreated);
    }

    private void UpdateSegmentType()
    {
        _segmentTypeIndex = Array.IndexOf(Types, _data.Type);
        _canvasView.HideStepper();
        // The cases below show one shape and hide none, so the previous shape and the stepper have
        // to go first.
        _view.HideAll();
        _canvasView.SetTypeName(TypeNameOf(_data.Type));
        switch (_data.Type)
        {
            case LevelSegmentType.Painter:
                _view.ShowPainter();
                break;
            case LevelSegmentType.Wall:
                _view.ShowWall();
                break;
            case LevelSegmentType.RotatingCircle:
                _view.ShowRotatingCircle();
                break;
            case LevelSegmentType.GemsCircle:
                _view.ShowGemsCircle();
                break;
            case LevelSegmentType.Enemies:
                _view.ShowEnemies();
                break;
            case LevelSegmentType.Obstacle:
                _view.ShowObstacle(_data.Value);
                // Passes one less than the number of obstacles, so 5 obstacles give 4, together
                // with the current variant.
                _canvasView.ShowStepper(_view.TotalObstacles - 1, _data.Value);
                break;
        }
    }

    private void Switch(int direction)
    {
        // Adding the length keeps the index from going negative: from 0 to the left, (0 - 1 + 6) %
        // 6 = 5, and from 5 to the right, 12 % 6 = 0. The value is left alone, so returning to the
        // obstacle shows the same variant.
        _data.Type = Types[(_segmentTypeIndex + direction + Types.Length) % Types.Length];
        UpdateSegmentType();
    }

    private void OnValueChanged(int value)
    {
        // The value is kept for any type, but only an obstacle's shape depends on it.
        _data.Value = value;
        if (_data.Type == LevelSegmentType.Obstacle)
            _view.ShowObstacle(value);
    }

    /// <summary>The kind in a designer's words: "RotatingCircle" reads as "Rotating circle".</summary>
    public static string TypeNameOf(LevelSegmentType type)
    {
        // The pattern matches the empty spot between a small and a capital letter, so "GemsCircle"
        // becomes "Gems Circle"; the next line lowers all but the first letter.
        var words = System.Text.RegularExpressions.Regex.Replace(type.ToString(), "(?<=[a-z])(?=[A-Z])", " ");
        return words[..1] + words[1..].ToLowerInvariant();
    }

    public LevelSegmentData Save() => new(_data.Type, _data.Value);

    public string Describe() => $"{_data.Type} {_data.Value}";

    public void OnSaved() { }

    private void OnRemovePressed() => DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(RemoveQuestion, Remove));

    private void Remove()
    {
        // The dialog may be answered after the level was cleared.
        if (_isRemoved)
            return;

        // Set before anything is destroyed, so a second call, from the dialog or from ClearLevel,
        // returns early instead of destroying the nodes twice.
        _isRemoved = true;
        _canvasView.Node.DestroyNow();
        _view.Node.DestroyNow();
        // Sent while this controller still has its parent; leaving the parent also disposes it, so
        // that comes last.
        DispatchEvent(EditorEvents.SegmentRemoved);
        RemoveFromParentController(dispose: true);
    }
}
