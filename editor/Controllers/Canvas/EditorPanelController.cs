/*
 * Turns clicks on the tool bar and key presses into changes of the shared model and into editor
 * events. Clicks arrive through the listeners wired in the constructor, keys through Update, which
 * looks for the modifier first and passes plain keys to HandleKeys. The model is written before an
 * event goes out, since listeners such as the road segments read the tool and the snaps from it.
 * OnInitialized shows the snaps and restores the last clicked tool.
 */
namespace LevelEditor.Controllers.Canvas;

/// <summary>The tool bar and its keys. A tool clicked on the bar is remembered for the next start; one picked by key is not.</summary>
public sealed class EditorPanelController : Controller, IUpdatable
{
    public const string LastToolIndexKey = "LastToolIndex";

    /// <summary>
    /// Each tool answers to a letter and to a function key.
    /// </summary>
    private static readonly (Key Key, Key Other, EditorTool Tool)[] ToolKeys =
    [
        (Key.C, Key.F1, EditorTool.Cursor),
        (Key.E, Key.F2, EditorTool.Erase),
        (Key.G, Key.F3, EditorTool.Gem),
        (Key.R, Key.F4, EditorTool.Mob),
        (Key.K, Key.F5, EditorTool.Key),
        (Key.L, Key.F6, EditorTool.Lava),
    ];

    private static readonly (Key Key, ColorType Color)[] ColorKeys = [(Key.Digit1, ColorType.A), (Key.Digit2, ColorType.B), (Key.Digit3, ColorType.C)];

    private readonly EditorPanelView _panelView;
    private readonly EditorModel _model;
    /// <summary>
    /// Whether Control or Command is held, pieced together from the press and release seen in
    /// Update.
    /// </summary>
    private bool _cmdPressed;

    public EditorPanelController(EditorPanelView panelView, EditorModel model)
    {
        _panelView = panelView;
        _model = model;

        _panelView.NewPressed.AddListener(() => DispatchEvent(EditorEvents.NewLevelDialog));
        _panelView.OpenPressed.AddListener(() => DispatchEvent(EditorEvents.OpenLevelDialog));
        _panelView.SavePressed.AddListener(OpenSaveDialog);
        _panelView.PlayPressed.AddListener(() => DispatchEvent(EditorEvents.StartSimulation));
        _panelView.SnapXPressed.AddListener(NextSnapX);
        _panelView.SnapZPressed.AddListener(NextSnapZ);
        _panelView.ToolChanged.AddListener(OnToolClicked);
        _panelView.ColorChanged.AddListener(index => _model.ActiveColor = (ColorType)index);
        AddListener(EditorEvents.LevelLoaded, ShowLevelNumber);

        // After the level's own controller has made it a level without a number.
        AddListener(EditorEvents.NewLevel, ShowLevelNumber);
        AddListener(EditorEvents.LevelSaved, ShowLevelNumber);
    }

    public void Update(float dt)
    {
        var isModifierDown = Input.WasKeyPressed(Key.LeftControl) || Input.WasKeyPressed(Key.LeftCommand);
        var isModifierUp = Input.WasKeyReleased(Key.LeftControl) || Input.WasKeyReleased(Key.LeftCommand);
        if (isModifierDown)
            _cmdPressed = true;
        if (isModifierUp)
            _cmdPressed = false;

        // While the modifier is held, plain keys are ignored; otherwise Control with Z would also
        // step the snap and Control with C would pick the cursor.
        if (!isModifierUp && _cmdPressed)
        {
            if (Input.WasKeyPressed(Key.S))
                OpenSaveDialog();
            return;
        }

        HandleKeys();
    }

    protected override void OnInitialized()
    {
        ShowSnaps();
        DispatchEvent(EditorEvents.SnapSettingsChanged);

        // The stored number is cast to a tool only if the enum defines it; otherwise the mob tool
        // is chosen. The fallback of -1 leads there as long as no tool has that value.
        var stored = Store.GetInt(LastToolIndexKey, fallback: -1);
        SelectTool(Enum.IsDefined((EditorTool)stored) ? (EditorTool)stored : EditorTool.Mob);
    }

    protected override void OnDispose() => _panelView.ToolChanged.Clear();

    /// <summary>
    /// Handles at most one key per update: the first match returns, in the order snaps, tools,
    /// colors, space.
    /// </summary>
    private void HandleKeys()
    {
        if (Input.WasKeyPressed(Key.X))
        {
            NextSnapX();
            return;
        }

        if (Input.WasKeyPressed(Key.Z))
        {
            NextSnapZ();
            return;
        }

        foreach (var (key, other, tool) in ToolKeys)
        {
            if (Input.WasKeyPressed(key) || Input.WasKeyPressed(other))
            {
                SelectTool(tool);
                return;
            }
        }

        foreach (var (key, color) in ColorKeys)
        {
            if (Input.WasKeyPressed(key))
            {
                _model.ActiveColor = color;
                // A color picked by key has to be shown on the bar by hand, whereas a click on the
                // bar comes in through ColorChanged.
                _panelView.SetColorIndex((int)color);
                return;
            }
        }

        if (Input.WasKeyPressed(Key.Space))
            DispatchEvent(_model.IsSimulationMode ? EditorEvents.StopSimulation : EditorEvents.StartSimulation);
    }

    /// <summary>
    /// Used for keys and at the start, so it moves the bar's selection itself and stores nothing.
    /// </summary>
    private void SelectTool(EditorTool tool)
    {
        _model.ActiveTool = tool;
        _panelView.SetToolIndex((int)tool);
        DispatchEvent(EditorEvents.ToolChanged, tool);
    }

    private void OnToolClicked(int index)
    {
        // The bar's index is taken as the enum's number, so the order of the buttons must match
        // EditorTool.
        _model.ActiveTool = (EditorTool)index;
        Store.SetInt(LastToolIndexKey, index);
        DispatchEvent(EditorEvents.ToolChanged, _model.ActiveTool);
    }

    private void OpenSaveDialog() => DispatchEvent(EditorEvents.SaveLevelDialog, null!);

    private void NextSnapX()
    {
        // Written before the event, because road segments lay out their cells from the model when
        // they hear it.
        _model.SnapX = EditorSnap.GetNextValue(_model.SnapX);
        ShowSnaps();
        DispatchEvent(EditorEvents.SnapSettingsChanged);
    }

    private void NextSnapZ()
    {
        _model.SnapZ = EditorSnap.GetNextValue(_model.SnapZ);
        ShowSnaps();
        DispatchEvent(EditorEvents.SnapSettingsChanged);
    }

    private void ShowSnaps()
    {
        _panelView.SetSnapX(_model.SnapX);
        _panelView.SetSnapZ(_model.SnapZ);
    }

    /// <summary>
    /// Level numbers count from zero in the model and from one on the panel, so 0 shows as 1.
    /// </summary>
    private void ShowLevelNumber() => _panelView.SetLevelNumber(_model.LevelNumber + 1);
}
