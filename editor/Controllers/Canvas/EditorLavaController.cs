namespace LevelEditor.Controllers.Canvas;

/// <summary>Shows a road segment's lava as a sunken pit, rebuilt whenever its cells may have changed.</summary>
public sealed class EditorLavaController : Controller
{
    /// <summary>Where the engine's editor kept exported pits. Nothing here writes them: the game builds its pits itself.</summary>
    public const string AssetsPath = "Assets/Resources/Meshes/lava_mesh_{0}.mesh";

    private const string NoRoadWarning = "<color=yellow>Can't export lava mesh, because there is no road with id = \"{0}\"</color>";

    private readonly EditorLavaControllerData _data;
    private readonly EditorModel _model;
    private readonly EditorSettings _settings;
    private readonly BuildLevelSettings _buildLevelSettings;
    private readonly EditorLavaMeshGenerator _generator;
    private readonly LevelsData _levelsData;
    private LavaView _lavaView = null!;
    private EditorCells _cells = null!;
    private Mesh _mesh = null!;

    public EditorLavaController(
        EditorLavaControllerData data,
        EditorModel model,
        EditorSettings settings,
        BuildLevelSettings buildLevelSettings,
        EditorLavaMeshGenerator generator,
        LevelsData levelsData)
    {
        _data = data;
        _model = model;
        _settings = settings;
        _buildLevelSettings = buildLevelSettings;
        _generator = generator;
        _levelsData = levelsData;
    }

    public Mesh Mesh => _mesh;

    /// <summary>The export of the engine's editor, which this program has no use for.</summary>
    public void SaveMesh()
    {
    }

    protected override void OnInitialized()
    {
        _mesh = new Mesh($"EditorLava{_data.Id}") { Submeshes = [[], [], []] };
        _cells = _data.Cells;
        _lavaView = _settings.LavaPrefab.Instantiate(_data.RoadView.Content);
        _cells.CellPressed.AddListener(OnCellPressed);
        _cells.CellEnter.AddListener(OnCellEnter);
        _cells.Changed.AddListener(Redraw);
        _data.CanvasView.ClearPressed.AddListener(Redraw);
        Redraw();
    }

    protected override void OnDispose()
    {
        _cells.CellPressed.RemoveListener(OnCellPressed);
        _cells.CellEnter.RemoveListener(OnCellEnter);
        _cells.Changed.RemoveListener(Redraw);
        _data.CanvasView.ClearPressed.RemoveListener(Redraw);
    }

    /// <summary>By lava column, then lava row: whether the cell at that corner of the grid holds lava.</summary>
    public bool[,] BuildLavaGrid()
    {
        var step = _settings.LavaGridStep;
        var lava = new bool[(_cells.MaxX + step - 1) / step, (_cells.Count + step - 1) / step];
        for (var i = 0; i < lava.GetLength(0); i++)
        {
            for (var j = 0; j < lava.GetLength(1); j++)
                lava[i, j] = _cells.GetCell(i * step, 0, j * step).ObjectType == EditorObjectType.Lava;
        }

        return lava;
    }

    private void Redraw()
    {
        _generator.Generate(_mesh, BuildLavaGrid(), _settings.LavaStepX, _settings.LavaStepY, _settings.LavaStepZ, _settings.SegmentStepZ);
        _lavaView.SetMesh(_mesh, 1);
    }

    // Any tool can cover lava or carry it, so every stroke redraws.
    private void OnCellPressed(Vector3 position) => Redraw();

    private void OnCellEnter(Vector3 position)
    {
        if (!Input.IsPointerHeld)
            return;

        if (_model.ActiveTool == EditorTool.Lava)
            _cells.GetCell(position).ObjectType = EditorObjectType.Lava;
        Redraw();
    }

    /// <summary>Called as its road saves, once the road has its record.</summary>
    public void CheckRoad()
    {
        if (!_levelsData.HasRoadData(_data.Id))
            Debug.LogWarning(string.Format(NoRoadWarning, _data.Id));
    }
}
