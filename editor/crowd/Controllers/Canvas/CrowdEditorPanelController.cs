/*
 * Turns the tool bar's buttons and keys into editor events, and keeps the active tool and the grid
 * size in the model. Each update checks the modifier first, then the grid key, the tool keys and
 * the space bar, and acts on the first that matches. Initialization sends out the starting grid
 * size and tool, so that listeners and the bar agree with the model.
 */
namespace LevelEditorCrowd.Controllers.Canvas;

/// <summary>The tool bar and its keys, which are read whatever dialog is open and also while the level plays.</summary>
public sealed class CrowdEditorPanelController : Controller, IUpdatable
{
    /// <summary>
    /// Each tool has a letter and a digit. When several are pressed in one frame, the earliest row
    /// wins.
    /// </summary>
    private static readonly (Key Key, Key Other, CrowdLevelObjectType Tool)[] ToolKeys =
    [
        (Key.A, Key.Digit1, CrowdLevelObjectType.Unknown),
        (Key.M, Key.Digit2, CrowdLevelObjectType.Multiplier),
        (Key.O, Key.Digit3, CrowdLevelObjectType.Obstacle),
        (Key.C, Key.Digit4, CrowdLevelObjectType.Columns),
        (Key.P, Key.Digit5, CrowdLevelObjectType.Painter),
        (Key.G, Key.Digit6, CrowdLevelObjectType.Gem),
    ];

    private readonly CrowdEditorPanelView _view;
    private readonly CrowdEditorModel _model;
    private bool _cmdPressed;

    public CrowdEditorPanelController(CrowdEditorPanelView view, CrowdEditorModel model)
    {
        _view = view;
        _model = model;
        _view.NewPressed.AddListener(() => DispatchEvent(EditorEvents.NewLevelDialog));
        _view.OpenPressed.AddListener(() => DispatchEvent(EditorEvents.OpenLevelDialog));
        _view.SavePressed.AddListener(OpenSaveDialog);
        _view.PlayPressed.AddListener(() => DispatchEvent(EditorEvents.StartSimulation));
        _view.SnapPressed.AddListener(NextGridSize);
        _view.ToolChanged.AddListener(OnToolClicked);
        AddListener(EditorEvents.LevelLoaded, ShowLevelNumber);
        AddListener(EditorEvents.LevelSaved, ShowLevelNumber);
        AddListener(EditorEvents.NewLevel, ShowLevelNumber);
    }

    public void Update(float dt)
    {
        if (Input.WasKeyPressed(Key.LeftCommand) || Input.WasKeyPressed(Key.LeftControl))
            _cmdPressed = true;

        if (Input.WasKeyReleased(Key.LeftCommand) || Input.WasKeyReleased(Key.LeftControl))
        {
            _cmdPressed = false;
        }
        else if (_cmdPressed)
        {
            if (Input.WasKeyPressed(Key.S))
                OpenSaveDialog();
            // With the modifier held, plain keys go no further, so Command+C does not also pick
            // the columns tool.
            return;
        }

        if (Input.WasKeyPressed(Key.X))
        {
            NextGridSize();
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

        if (Input.WasKeyPressed(Key.Space))
            DispatchEvent(_model.IsSimulationMode ? EditorEvents.StopSimulation : EditorEvents.StartSimulation);
    }

    /// <summary>
    /// Shows the model's grid size and announces it; it has to follow each change of GridSize, as
    /// in NextGridSize.
    /// </summary>
    public void UpdateSnapValues()
    {
        _view.SetGridSize(_model.GridSize);
        DispatchEvent(EditorEvents.SnapSettingsChanged);
    }

    /// <summary>
    /// Picks a tool from code or a key, so the bar has to be told too. The enum's number serves as
    /// the button's index, and the bar's order must match it.
    /// </summary>
    public void SelectTool(CrowdLevelObjectType tool)
    {
        _model.ActiveTool = tool;
        _view.SetToolIndex((int)tool);
        DispatchEvent(CrowdEditorEvents.ToolChanged, tool);
    }

    protected override void OnInitialized()
    {
        UpdateSnapValues();
        SelectTool(CrowdLevelObjectType.Unknown);
    }

    /// <summary>
    /// The index comes from the bar itself, so unlike SelectTool this does not send it back.
    /// </summary>
    private void OnToolClicked(int index)
    {
        _model.ActiveTool = (CrowdLevelObjectType)index;
        DispatchEvent(CrowdEditorEvents.ToolChanged, _model.ActiveTool);
    }

    private void NextGridSize()
    {
        _model.GridSize = EditorSnap.GetNextValue(_model.GridSize);
        UpdateSnapValues();
    }

    private void OpenSaveDialog() => DispatchEvent(EditorEvents.SaveLevelDialog, null!);

    /// <summary>
    /// Levels are numbered from 0 in the model and from 1 on the bar.
    /// </summary>
    private void ShowLevelNumber() => _view.SetLevelNumber(_model.LevelNumber + 1);
}
