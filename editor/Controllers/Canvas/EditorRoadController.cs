/*
 * Edits one road segment through a grid of cells, whose buttons lie on the canvas and whose
 * markers stand on the road. OnInitialized fills the grid from the road record, or starts an empty
 * road, and then creates the lava controller, which shares the same cells. Presses and drags reach
 * OnCellPressed and OnCellEnter, which apply the model's active tool. Changes stay in the cells
 * and fields until Save writes them to the record. SetTotalRows keeps the length, the road's scale
 * and the number of rows in step.
 */
namespace LevelEditor.Controllers.Canvas;

/// <summary>
/// One road segment: its grid of mobs, gems, keys and lava, drawn on with the tool in use, its length and cross-section,
/// and its road record, which it writes when the level is saved.
/// </summary>
public sealed class EditorRoadController : Controller, IUpdatable, IEditorSegment<LevelSegmentData>
{
    private const string ClearQuestion = "Do you really want to clear segment?";
    private const string RemoveQuestion = "Do you really want to remove segment?";

    private readonly EditorSegmentData _data;
    private readonly EditorLevelView _levelView;
    private readonly EditorModel _model;
    private readonly EditorSettings _settings;
    private readonly Factory<EditorMobView> _mobFactory;
    private readonly Factory<EditorGemView> _gemFactory;
    private readonly Factory<EditorKeyView> _keyFactory;
    private readonly EditorCameraService _cameraService;
    private readonly LevelsData _levelsData;
    private readonly EditorRoadView _roadView;
    private readonly EditorRoadCanvasView _canvasView;
    private readonly EditorCells _cells;
    /// <summary>
    /// Changed through SetTotalRows, which also rescales the road and adds or removes rows; setting
    /// the field alone would leave the grid at its old length.
    /// </summary>
    private int _totalSteps;
    /// <summary>
    /// The cell whose content the cursor has picked up. It moves along with the drag and is null
    /// when the press hit an empty cell or another tool is in use.
    /// </summary>
    private EditorCell? _selectedEditorCell;
    private RoadProfileType _profileType;
    /// <summary>
    /// The same object that the lava controller holds, so the id that Save writes here is the one
    /// that CheckRoad looks up.
    /// </summary>
    private EditorLavaControllerData _lavaData = null!;
    private bool _isRemoved;

    public EditorRoadController(
        EditorSegmentData data,
        EditorLevelView levelView,
        EditorTopView topView,
        EditorModel model,
        EditorSettings settings,
        Factory<EditorCellButton> buttonFactory,
        Factory<EditorMobView> mobFactory,
        Factory<EditorGemView> gemFactory,
        Factory<EditorKeyView> keyFactory,
        EditorCameraService cameraService,
        LevelsData levelsData)
    {
        _data = data;
        _levelView = levelView;
        _model = model;
        _settings = settings;
        _mobFactory = mobFactory;
        _gemFactory = gemFactory;
        _keyFactory = keyFactory;
        _cameraService = cameraService;
        _levelsData = levelsData;
        _cells = new EditorCells(settings.MaxX, settings.MaxY, buttonFactory);
        _canvasView = settings.SegmentCanvasPrefab.Instantiate(topView.Node);
        _roadView = settings.SegmentPrefab.Instantiate(levelView.Content);

        _canvasView.SettingsPressed.AddListener(() => { });
        _canvasView.RemovePressed.AddListener(OnRemovePressed);
        _canvasView.ClearPressed.AddListener(OnClearPressed);
        _canvasView.PlusPressed.AddListener(OnPlusPressed);
        _canvasView.MinusPressed.AddListener(OnMinusPressed);
        _canvasView.ProfileChanged.AddListener(OnProfileChanged);
        // The lava controller listens to the same two events, but adds its listeners later, when
        // OnInitialized creates it.
        _cells.CellPressed.AddListener(OnCellPressed);
        _cells.CellEnter.AddListener(OnCellEnter);
        AddListener(EditorEvents.SnapSettingsChanged, UpdateCells);
        AddListener(EditorEvents.ToolChanged, UpdateCells);
        AddListener(EditorEvents.ClearLevel, Remove);
    }

    public EditorSegmentData Data => _data;

    public EditorCells Cells => _cells;

    public int TotalSteps => _totalSteps;

    public RoadProfileType ProfileType => _profileType;

    public EditorRoadCanvasView CanvasView => _canvasView;

    /// <summary>
    /// Relies on the lava controller being the first child, so it can be used only after
    /// OnInitialized has created it, and no other child may be put before it.
    /// </summary>
    public EditorLavaController Lava => (EditorLavaController)Children[0];

    /// <summary>The middle of the segment, in the world.</summary>
    public Vector3 Center => _levelView.Content.TransformPoint(_roadView.CenterPosition);

    public void Update(float dt)
    {
        var onScreen = _cameraService.WorldToCanvasPosition(EditorCameraType.Top, Center);
        _canvasView.Rect.Position = new Vector3(onScreen, 0);
        // The last argument is half the road's length, which is one step more than the count: 3
        // steps make a road of 4, so half is 2 steps.
        _cameraService.KeepInWorkArea(_canvasView.ButtonsPanel, onScreen.Y, _settings.SegmentStepZ * (_totalSteps + 1) / 2);
    }

    /// <summary>Where a cell's marker stands on the road, in the road's own space.</summary>
    public Vector3 CellPosition(Vector3 grid) => new(
        grid.X * _settings.SegmentStepX / RoadData.CellsPerStep - _settings.SegmentStepX,
        grid.Y * _settings.SegmentStepY,
        _settings.SegmentStepZ + grid.Z * _settings.SegmentStepZ / RoadData.CellsPerStep);

    public void SetTotalRows(int steps)
    {
        _totalSteps = steps;
        // The road is one step longer than its count of steps, as Update also assumes.
        _roadView.SetScale(_settings.SegmentStepZ * (steps + 1));
        UpdateCells();
    }

    protected override void OnInitialized()
    {
        _roadView.Node.SiblingIndex = _data.Index;
        // A negative value stands for a road without a record yet: it starts flat, empty and with
        // the default length.
        if (_data.Value < 0)
        {
            _profileType = RoadProfileType.Flat;
            SetTotalRows(_settings.DefaultSegmentRows);
        }
        else
        {
            var road = _levelsData.GetRoadData(_data.Value);
            _profileType = road.ProfileType;
            // The rows must exist before the objects are loaded, because Load skips whatever lies
            // beyond the current number of rows.
            SetTotalRows(road.Steps);
            foreach (var item in road.Objects)
                Load(item);
        }

        _canvasView.SetCurrentProfile((int)_profileType);
        _lavaData = new EditorLavaControllerData(_data.Value, _cells, _roadView, _canvasView);
        // Created after the grid is filled, so the pit's first drawing already finds the loaded
        // lava.
        CreateController<EditorLavaController>(_lavaData);
        DispatchEvent(EditorEvents.SegmentCreated);
    }

    private void Load(LevelObjectData item)
    {
        // Items outside the grid have no cell to go to. They are left out here, and so they are
        // also absent from the next Save.
        if (item.GridPosition.Z >= _cells.Count || item.GridPosition.X >= _cells.MaxX || item.GridPosition.Y >= _cells.MaxY)
            return;

        var cell = _cells.GetCell(item.GridPosition);
        switch (item.Type)
        {
            case LevelObjectType.MobA or LevelObjectType.MobB or LevelObjectType.MobC:
                // The distance from MobA is added to the first color, so MobB gives B. This needs
                // the mob types and the colors to run in the same order; ObjectTypeOf is the way
                // back.
                DrawMob(cell, ColorType.A + (item.Type - LevelObjectType.MobA));
                break;
            case LevelObjectType.Key:
                DrawKey(cell);
                break;
            case LevelObjectType.Gem:
                DrawGem(cell);
                break;
            case LevelObjectType.Lava:
                MarkLava(cell);
                break;
        }
    }

    private void UpdateCells()
    {
        // Steps share their border rows, and one more row closes the far end: with a MaxZ of 4, 3
        // steps give 4 * 2 + 1 = 9 rows.
        var rows = _settings.MaxZ * (_totalSteps - 1) + 1;
        while (_cells.Count < rows)
        {
            _cells.CreateRow();
            foreach (var (x, column) in _cells[^1].Index())
            {
                // The grid is laid out from its top, where the far rows are.
                column[0].Button!.Node.SetParent(_canvasView.ButtonsLayout.Node, keepWorldPose: false);
                // The new row takes the places from 0 upwards and pushes the older rows back, so
                // the newest row comes first in the layout.
                column[0].Button!.Node.SiblingIndex = x;
            }
        }

        var isRowRemoved = false;
        // With no steps the formula gives a number below one, which can be negative; the floor of
        // zero stops the loop at an empty grid.
        while (_cells.Count > Math.Max(rows, 0))
        {
            RemoveLastRow();
            isRowRemoved = true;
        }

        // Raised once, after the last row has gone, so that the lava controller rebuilds its pit
        // from the finished grid and not row by row.
        if (isRowRemoved)
            _cells.Changed.Invoke();

        var isLava = _model.ActiveTool == EditorTool.Lava;
        // The lava tool works on the full snap whatever the model holds. The layout below must use
        // the same snap as the filter on the buttons, or the buttons would not line up with their
        // cells.
        var (snapX, snapZ) = isLava ? (EditorSnap.Full, EditorSnap.Full) : (_model.SnapX, _model.SnapZ);
        for (var z = 0; z < _cells.Count; z++)
        {
            // Only the lowest cell of a column is looked at, as its button serves for the whole
            // column here.
            foreach (var column in _cells[z])
            {
                var cell = column[0];
                var isShown = isLava
                    ? (int)cell.GridPosition.X % 4 == 0 && (int)cell.GridPosition.Z % 4 == 0
                    : IsOnSnap((int)cell.GridPosition.X, _model.SnapX) && IsOnSnap((int)cell.GridPosition.Z, _model.SnapZ);
                cell.Button!.Node.SetActive(isShown);
            }
        }

        var scale = _cameraService.GetCanvasScaleForCamera(EditorCameraType.Top);
        // The layout counts only the shown buttons of a row: a snap of 1 gives 2 / 1 + 1 = 3
        // columns, a snap of 0.5 gives 5.
        _canvasView.ButtonsLayout.Columns = Maths.RoundToInt(2 / snapX + 1);
        // World distances times the camera's scale give canvas units, so the buttons cover the
        // road beneath them.
        _canvasView.ButtonsLayout.CellSize = new Vector2(snapX * scale * _settings.SegmentStepX, snapZ * scale * _settings.SegmentStepZ);
    }

    /// <summary>
    /// Tells whether a cell's index lies on the snap: full keeps 0, 4, 8, half keeps 0, 2, 4, and
    /// any other snap keeps them all.
    /// </summary>
    private static bool IsOnSnap(int index, float snap) => snap switch
    {
        EditorSnap.Full => index % 4 == 0,
        EditorSnap.Half => index % 2 == 0,
        _ => true,
    };

    private void RemoveLastRow()
    {
        // Held on to before the row leaves the grid, since its cells, the stacked ones included,
        // still have to give back their buttons and markers.
        var row = _cells[^1];
        _cells.RemoveAt(_cells.Count - 1);
        _cells.Refresh();
        foreach (var cell in row.SelectMany(column => column))
            DisposeCell(cell);
    }

    private void DisposeCell(EditorCell cell)
    {
        if (cell.Button is { } button)
        {
            // The listeners go before the button returns to its factory, so a button that is used
            // again would not act for a cell that is gone.
            button.Pressed.Clear();
            button.Released.Clear();
            button.PointerEnter.Clear();
            _cells.ButtonFactory.Dispose(button);
            cell.Button = null;
        }

        if (cell.ObjectType != EditorObjectType.None)
            Erase(cell);
    }

    private void OnPlusPressed()
    {
        if (_totalSteps >= _settings.MaxSegmentRows)
            return;

        SetTotalRows(_totalSteps + 1);
        // A road that is one step longer has its middle half a step further on, so the work area
        // moves by that half.
        _cameraService.MoveCameraPosition(Vector3.UnitZ * _settings.SegmentStepZ / 2, EditorCameraType.Top);
        DispatchEvent(EditorEvents.SegmentChanged);
    }

    private void OnMinusPressed()
    {
        if (_totalSteps <= _settings.MinSegmentRows)
            return;

        // Whatever stood in the removed rows is erased with them; a later press on plus brings
        // back empty rows.
        SetTotalRows(_totalSteps - 1);
        _cameraService.MoveCameraPosition(-Vector3.UnitZ * _settings.SegmentStepZ / 2, EditorCameraType.Top);
        DispatchEvent(EditorEvents.SegmentChanged);
    }

    /// <summary>
    /// Kept in the field until Save writes it to the record.
    /// </summary>
    private void OnProfileChanged(int index) => _profileType = (RoadProfileType)index;

    private void OnCellPressed(Vector3 position)
    {
        // Dropped on each press, so a drag that starts on an empty cell can't carry the content of
        // an earlier one.
        _selectedEditorCell = null;
        if (_model.ActiveTool != EditorTool.Cursor)
        {
            // For the drawing tools, the pressed cell is simply the first cell of the stroke.
            OnCellEnter(position);
            return;
        }

        var cell = _cells.GetCell(position);
        if (cell.ObjectType != EditorObjectType.None)
            _selectedEditorCell = cell;
    }

    private void OnCellEnter(Vector3 position)
    {
        // Without a held pointer this is mere hovering, which must not draw.
        if (!Input.IsPointerHeld)
            return;

        var cell = _cells.GetCell(position);
        switch (_model.ActiveTool)
        {
            case EditorTool.Cursor:
                Move(cell);
                break;
            case EditorTool.Erase:
                Erase(cell);
                break;
            case EditorTool.Gem:
                DrawGem(cell);
                break;
            case EditorTool.Mob:
                DrawMob(cell, _model.ActiveColor);
                break;
            case EditorTool.Key:
                DrawKey(cell);
                break;
            case EditorTool.Lava:
                MarkLava(cell);
                break;
        }
    }

    /// <summary>Carries the picked-up content along the drag. Lava, which has no marker, lands only where a lava cell can be.</summary>
    private void Move(EditorCell target)
    {
        // An occupied cell is passed over: the content waits in the last free cell and jumps on
        // when the drag reaches the next free one.
        if (_selectedEditorCell is not { } source || source == target || target.ObjectType != EditorObjectType.None)
            return;
        // Mobs stand only on the lowest level of the grid when they are moved.
        if (target.GridPosition.Y > 0 && source.ObjectType == EditorObjectType.Mob)
            return;
        if (source.ObjectType == EditorObjectType.Lava && !IsLavaCell(target.GridPosition))
            return;

        (target.ObjectType, target.Color, target.View) = (source.ObjectType, source.Color, source.View);
        // Lava has no marker, so the view may be null here.
        target.View?.Node.LocalPosition = CellPosition(target.GridPosition);
        (source.ObjectType, source.View) = (EditorObjectType.None, null);
        // The target becomes the source of the next move; otherwise the drag would go on from a
        // cell that is now empty.
        _selectedEditorCell = target;
    }

    /// <summary>
    /// These are the cells that the lava controller reads for its pit; with a grid step of 4, X 8
    /// and Z 4 on the lowest level qualify, X 6 does not.
    /// </summary>
    private bool IsLavaCell(Vector3 grid) =>
        (int)grid.X % _settings.LavaGridStep == 0 && (int)grid.Z % _settings.LavaGridStep == 0 && grid.Y == 0;

    private void DrawMob(EditorCell cell, ColorType color)
    {
        if (cell.ObjectType is EditorObjectType.Gem or EditorObjectType.Key or EditorObjectType.Lava)
            Erase(cell);

        // Set for new and existing mobs alike, because saving derives the mob's type from the
        // cell's color and not from its marker.
        cell.Color = color;
        // A mob that is already there is recolored and keeps its marker.
        if (cell.ObjectType == EditorObjectType.Mob)
        {
            ((EditorMobView)cell.View!).SetColor(_settings.MobColors[(int)color]);
            return;
        }

        var mob = _mobFactory.Create(_roadView.Content);
        mob.SetColor(_settings.MobColors[(int)color]);
        Place(cell, mob, EditorObjectType.Mob);
    }

    private void DrawGem(EditorCell cell)
    {
        // A stroke can enter the same cell again; returning here saves swapping the marker for an
        // equal one.
        if (cell.ObjectType == EditorObjectType.Gem)
            return;

        Erase(cell);
        Place(cell, _gemFactory.Create(_roadView.Content), EditorObjectType.Gem);
    }

    private void DrawKey(EditorCell cell)
    {
        if (cell.ObjectType == EditorObjectType.Key)
            return;

        Erase(cell);
        Place(cell, _keyFactory.Create(_roadView.Content), EditorObjectType.Key);
    }

    /// <summary>
    /// Expects an emptied cell: the old view is overwritten, so a marker still in it would never
    /// get back to its factory.
    /// </summary>
    private void Place(EditorCell cell, Component marker, EditorObjectType type)
    {
        marker.Node.LocalPosition = CellPosition(cell.GridPosition);
        (cell.View, cell.ObjectType) = (marker, type);
    }

    private void MarkLava(EditorCell cell)
    {
        // Erasing first gives a marker back to its factory. The lava itself gets none, as the lava
        // controller draws it as part of the pit.
        if (cell.ObjectType != EditorObjectType.Lava)
            Erase(cell);
        cell.ObjectType = EditorObjectType.Lava;
    }

    /// <summary>
    /// The kind of marker decides which factory takes it back; a null view, as in empty and lava
    /// cells, matches no case. Changed is not raised here, so code that erases outside a stroke,
    /// such as Clear, has to raise it.
    /// </summary>
    private void Erase(EditorCell cell)
    {
        switch (cell.View)
        {
            case EditorMobView mob:
                _mobFactory.Dispose(mob);
                break;
            case EditorGemView gem:
                _gemFactory.Dispose(gem);
                break;
            case EditorKeyView key:
                _keyFactory.Dispose(key);
                break;
        }

        (cell.View, cell.ObjectType) = (null, EditorObjectType.None);
    }

    private void OnClearPressed() => DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(ClearQuestion, Clear));

    private void Clear()
    {
        // The dialog may be answered after the segment has gone.
        if (_isRemoved)
            return;

        foreach (var cell in _cells)
        {
            if (cell.ObjectType != EditorObjectType.None)
                Erase(cell);
        }

        // One signal after the whole grid is empty makes the lava controller redraw its pit a
        // single time.
        _cells.Changed.Invoke();
    }

    private void OnRemovePressed() => DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(RemoveQuestion, Remove));

    private void Remove()
    {
        if (_isRemoved)
            return;

        _isRemoved = true;
        // The rows go first, so that buttons and markers are back in their factories before the
        // canvas and road nodes that hold them are destroyed.
        while (_cells.Count > 0)
            RemoveLastRow();
        _canvasView.Node.DestroyNow();
        _roadView.Node.DestroyNow();
        DispatchEvent(EditorEvents.SegmentRemoved);
        RemoveFromParentController(dispose: true);
    }

    /// <summary>Writes the road record, which other levels may share, and gives the level its entry.</summary>
    public LevelSegmentData Save()
    {
        // True for a road that was never saved and also for an id that has no record.
        var isNew = !_levelsData.HasRoadData(_data.Value);
        var road = isNew ? _levelsData.CreateRoadData() : _levelsData.GetRoadData(_data.Value);
        road.SetProfileType(_profileType);
        road.Steps = _totalSteps;
        // The segment and the lava controller both take the record's id, so a second Save finds
        // this record instead of creating another, and CheckRoad below looks for the right one.
        _data.Value = _lavaData.Id = road.Id;
        road.Objects.Clear();
        // Objects reads the cells, not the record, so clearing the record's list just before loses
        // nothing.
        road.Objects.AddRange(Objects());
        road.HasLava = road.Objects.Exists(item => item.Type == LevelObjectType.Lava);

        // A road that other levels share keeps the type that they have given it.
        if (isNew)
            road.SetType(RoadTypeFor(road));

        Lava.CheckRoad();
        return new LevelSegmentData(LevelSegmentType.Road, road.Id);
    }

    /// <summary>
    /// Reads the same cells as Save, so the text shows unsaved edits too, while the id is that of
    /// the last save or load.
    /// </summary>
    public string Describe() => $"Road {_data.Value} {_profileType} {_totalSteps}: {string.Join(" ", Objects().Select(item => $"{item.Type}{item.GridPosition}"))}";

    public void OnSaved() { }

    /// <summary>What the grid holds, in the grid's own order.</summary>
    private IEnumerable<LevelObjectData> Objects()
    {
        foreach (var cell in _cells)
        {
            // Empty cells give null and are skipped, so the record lists only what is there.
            if (ObjectTypeOf(cell) is { } type)
                yield return new LevelObjectData(type, cell.GridPosition);
        }
    }

    /// <summary>
    /// The counterpart of Load: a new kind of object needs a case in both, or it would be lost
    /// between saving and loading.
    /// </summary>
    private static LevelObjectType? ObjectTypeOf(EditorCell cell) => cell.ObjectType switch
    {
        EditorObjectType.Mob => cell.Color switch
        {
            ColorType.A => LevelObjectType.MobA,
            ColorType.B => LevelObjectType.MobB,
            ColorType.C => LevelObjectType.MobC,
            _ => null,
        },
        EditorObjectType.Key => LevelObjectType.Key,
        EditorObjectType.Gem => LevelObjectType.Gem,
        EditorObjectType.Lava => LevelObjectType.Lava,
        _ => null,
    };

    /// <summary>
    /// The first match wins: the level's type, then its number, then what lies on the road. By
    /// content, a first MobA at X 2 gives Left, at 5 Center and at 6 Right.
    /// </summary>
    private RoadType RoadTypeFor(RoadData road)
    {
        if (_model.LevelType == LevelType.GemRush)
            return RoadType.GemRush;
        if (_model.LevelType == LevelType.Creative)
            return RoadType.Creative;
        // Numbers count from zero, so this takes in the levels that the panel shows as 1 to 3.
        if (_model.LevelNumber <= 2)
            return RoadType.Tutorial;

        // The first in the grid's order, so of the nearest row the leftmost.
        if (road.Objects.Find(item => item.Type == LevelObjectType.MobA) is { } first)
            return first.GridPosition.X < 3 ? RoadType.Left : first.GridPosition.X < 6 ? RoadType.Center : RoadType.Right;

        // Reached when the road has no MobA: a single gem is enough for Bonus, and a road with
        // nothing but MobB is Unknown.
        return road.Objects.Exists(item => item.Type == LevelObjectType.Gem) ? RoadType.Bonus : RoadType.Unknown;
    }
}
