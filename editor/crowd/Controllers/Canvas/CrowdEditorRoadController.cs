/*
 * Keeps one road segment in step between its scene view, its canvas and its stored record. On
 * initialization it either takes a new id or loads the record that the segment names, making a
 * scene object and a canvas frame for each item. Edits touch only those objects and mark the road
 * dirty; Fill reads them back when the road is saved or described. Before another road takes this
 * one's place, ClearRoad gives the old objects back to the factory.
 */
using System.Text.Json;

namespace LevelEditorCrowd.Controllers.Canvas;

/// <summary>
/// One road segment of a crowd level: the stored road it shows, browsed by kind, loaded, made anew, resized, cleared and
/// saved; and the objects on it, placed with a click on the grid and dragged along it.
/// </summary>
public sealed class CrowdEditorRoadController : Controller, IUpdatable, IEditorSegment<CrowdLevelSegmentData>
{
    public const string ClearQuestion = "Do you really want to clear road?";
    public const string RemoveQuestion = "Do you really want to remove road?";

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and whatever the road data keeps
    /// in fields would be missing from the description.
    /// </summary>
    private static readonly JsonSerializerOptions DescribeOptions = new() { IncludeFields = true };

    private readonly CrowdEditorSegmentData _segmentData;
    private readonly CrowdEditorModel _model;
    private readonly CrowdEditorSettings _settings;
    private readonly CrowdEditorObjectFactory _objectFactory;
    private readonly CrowdEditorCameraService _cameraService;
    private readonly CrowdLevelsData _levelsData;
    private readonly ColorUtil _colorUtil;
    private readonly EditorRoadView _roadView;
    private readonly CrowdEditorRoadCanvasView _canvasView;
    private readonly List<CrowdEditorCanvasObject> _objects = [];
    private bool _isPointerUnderCanvas;
    private bool _isDirty;
    private int _totalSteps;
    /// <summary>
    /// Names the record shown. For a new road the id comes first, and the record follows only when
    /// SaveRoad makes it.
    /// </summary>
    private int _roadId;
    /// <summary>
    /// The kind under which the road is browsed. Placing or deleting objects does not change it;
    /// UpdateRoadType does so on saving.
    /// </summary>
    private CrowdRoadType _roadType;
    private bool _isRemoved;
    /// <summary>
    /// The frame is kept beside its routine, so that deleting some other frame leaves the drag
    /// running.
    /// </summary>
    private (RirudRoutine Routine, CrowdEditorCanvasObject Target)? _drag;

    public CrowdEditorRoadController(
        CrowdEditorSegmentData segmentData,
        EditorLevelView levelView,
        EditorTopView topView,
        CrowdEditorModel model,
        CrowdEditorSettings settings,
        CrowdEditorObjectFactory objectFactory,
        CrowdEditorCameraService cameraService,
        CrowdLevelsData levelsData,
        ColorUtil colorUtil)
    {
        _segmentData = segmentData;
        _model = model;
        _settings = settings;
        _objectFactory = objectFactory;
        _cameraService = cameraService;
        _levelsData = levelsData;
        _colorUtil = colorUtil;
        _roadView = settings.SegmentPrefab.Instantiate(levelView.Content);
        _canvasView = settings.SegmentCanvasPrefab.Instantiate(topView.Node);
        _canvasView.Initialize(levelsData);

        _canvasView.IndexChanged.AddListener(OnIndexChanged);
        _canvasView.NewPressed.AddListener(OnNewPressed);
        _canvasView.LoadPressed.AddListener(() => DispatchEvent(CrowdEditorEvents.LoadRoadDialog, _roadId));
        _canvasView.SavePressed.AddListener(() => DispatchEvent(CrowdEditorEvents.SaveRoad, this));
        _canvasView.PlusPressed.AddListener(() => Resize(1));
        _canvasView.MinusPressed.AddListener(() => Resize(-1));
        _canvasView.ClearPressed.AddListener(() => DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(ClearQuestion, OnClearConfirmed)));
        _canvasView.RemovePressed.AddListener(() => DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(RemoveQuestion, OnRemoveConfirmed)));
        _canvasView.PointerEnter.AddListener(OnPointerEnter);
        _canvasView.PointerExit.AddListener(OnPointerExit);
        _canvasView.PointerDown.AddListener(OnPointerDown);
        AddListener(EditorEvents.ClearLevel, RemoveSegment);
        AddListener(EditorEvents.LevelSizeChanged, OnLevelSizeChanged);
        AddListener(CrowdEditorEvents.LoadRoad, OnLoadRoad);
    }

    public int RoadId => _roadId;

    public CrowdRoadType RoadType => _roadType;

    public int TotalSteps => _totalSteps;

    public bool IsDirty => _isDirty;

    public IReadOnlyList<CrowdEditorCanvasObject> Objects => _objects;

    public CrowdEditorRoadCanvasView CanvasView => _canvasView;

    public EditorRoadView RoadView => _roadView;

    public void Update(float dt)
    {
        UpdateCanvasPosition();
        // The Unknown tool places nothing, so a snapped cursor position is sent out only for the
        // other tools.
        if (_isPointerUnderCanvas && _model.ActiveTool != CrowdLevelObjectType.Unknown)
            DispatchEvent(CrowdEditorEvents.PointerMoved, _roadView.Content.TransformPoint(GetClampedWorldPosition(_model.ActiveTool)));
    }

    /// <summary>
    /// Applies a length in steps to the mesh and to the click area, each with its own length for a
    /// step. It neither checks the limits nor marks the road dirty; Resize does both.
    /// </summary>
    public void SetSize(int steps)
    {
        _totalSteps = steps;
        _roadView.SetScale(_settings.RoadStepSizeZ * steps);
        _canvasView.ClickArea.SetSize(_settings.RoadStepCanvasSizeZ * steps);
        UpdateCanvasPosition();
    }

    public void SetDefaultSize() => SetSize(_settings.DefaultRoadSteps);

    /// <summary>
    /// The save button follows the flag. A drag sets the flag on every pass, and the early return
    /// spares the button those repeats.
    /// </summary>
    public void SetDirty(bool value)
    {
        if (_isDirty == value)
            return;

        _isDirty = value;
        _canvasView.SetSaveEnabled(value);
    }

    /// <summary>
    /// Shows the record that _roadId names, which must exist. It only adds objects, so a caller
    /// that already shows a road calls ClearRoad first. It does not set _roadType either; callers
    /// see to that.
    /// </summary>
    public void LoadRoadByID()
    {
        var road = _levelsData.GetRoadData(_roadId);
        SetSize(road.Steps);
        SetDirty(false);
        DispatchEvent(EditorEvents.SegmentCreated);
        UpdateCanvasPosition();

        foreach (var item in road.Multipliers)
        {
            var gate = (CrowdEditorMultiplierView)CreateObject(CrowdLevelObjectType.Multiplier, item.Position).TargetObject;
            gate.SetMode(item.Mode);
            gate.SetValue(item.Value);
            gate.SetSpeed(item.Speed);
        }

        foreach (var item in road.Painters)
        {
            var painter = (CrowdEditorPainterView)CreateObject(CrowdLevelObjectType.Painter, item.Position).TargetObject;
            painter.SetType(item.Type);
            painter.SetFirstColor(item.FirstColor, _colorUtil.GetColorPreset(item.FirstColor));
            painter.SetSecondColor(item.SecondColor, _colorUtil.GetColorPreset(item.SecondColor));
        }

        foreach (var item in road.Obstacles)
        {
            var proxy = CreateObject(CrowdLevelObjectType.Obstacle, item.Position);
            ((CrowdEditorObstacleView)proxy.TargetObject).SetType(item.Type);
            // An obstacle's footprint depends on its type, so the frame can be fitted only after
            // SetType.
            UpdateCanvasObject(proxy);
        }

        foreach (var item in road.Columns)
        {
            var columns = (CrowdEditorColumnsView)CreateObject(CrowdLevelObjectType.Columns, item.Position).TargetObject;
            columns.SetPainterColor(item.PainterColor);
            columns.SetFirstColor(item.FirstColor);
            columns.SetSecondColor(item.SecondColor);
            columns.SetThirdColor(item.ThirdColor);
            columns.SetFirstSize(item.FirstSize);
            columns.SetSecondSize(item.SecondSize);
            columns.SetThirdSize(item.ThirdSize);
        }

        foreach (var item in road.Gems)
            CreateObject(CrowdLevelObjectType.Gem, item.Position);
    }

    /// <summary>
    /// Shows the first road of a kind. A kind with no roads gives an empty road with a new id and
    /// the default size, still under the kind asked for; its record waits for SaveRoad.
    /// </summary>
    public void LoadRoadByType(CrowdRoadType type)
    {
        ClearRoad();
        _roadType = type;
        var roads = _levelsData.GetRoads(type);
        if (roads.Count == 0)
        {
            _roadId = _levelsData.GetNextRoadID();
            SetDefaultSize();
            DispatchEvent(EditorEvents.SegmentChanged);
        }
        else
        {
            _roadId = roads[0].Id;
            LoadRoadByID();
        }

        _canvasView.SetID(_roadId);
    }

    /// <summary>
    /// Writes the road into its record. A record made here is filed under its kind at once, so that it can be browsed
    /// with the others of that kind. It stays unsaved until the file has it too.
    /// </summary>
    public void SaveRoad()
    {
        // Has to be asked before CreateRoadData, since the answer also tells UpdateRoadType
        // whether the record is listed anywhere yet.
        var isNew = !_levelsData.HasRoadData(_roadId);
        var road = isNew ? _levelsData.CreateRoadData(_roadId) : _levelsData.GetRoadData(_roadId);
        // Fill only adds to the lists, so without this a second save would store each object
        // twice.
        road.Clear();
        Fill(road);
        UpdateRoadType(road, isNew);
    }

    /// <summary>Saves the road and gives the level its entry.</summary>
    public CrowdLevelSegmentData Save()
    {
        SaveRoad();
        return new CrowdLevelSegmentData(CrowdLevelSegmentType.Road, _roadId);
    }

    /// <summary>
    /// Fills a temporary record, so that describing the road leaves the stored one as it was last
    /// saved. Only the id, the steps and the objects go in; the kind is not set.
    /// </summary>
    public string Describe()
    {
        var road = new CrowdRoadData { Id = _roadId };
        Fill(road);
        return JsonSerializer.Serialize(road, DescribeOptions);
    }

    public void OnSaved() => SetDirty(false);

    /// <summary>
    /// Copies the current size and objects into a record whose lists must be empty. Positions are
    /// local to the road's content, the same space in which CreateObject receives them, so a saved
    /// road loads back in place wherever its segment stands in the level.
    /// </summary>
    private void Fill(CrowdRoadData road)
    {
        road.Steps = _totalSteps;
        foreach (var proxy in _objects)
        {
            var position = proxy.TargetObject.Node.LocalPosition;
            switch (proxy.TargetObject)
            {
                case CrowdEditorMultiplierView gate:
                    road.Multipliers.Add(new CrowdMultiplierData { Position = position, Mode = gate.Mode, Value = gate.Value, Speed = gate.Speed });
                    break;
                case CrowdEditorObstacleView obstacle:
                    road.Obstacles.Add(new CrowdObstacleData { Position = position, Type = obstacle.Type });
                    break;
                case CrowdEditorColumnsView columns:
                    road.Columns.Add(new CrowdColumnsData
                    {
                        Position = position,
                        FirstSize = columns.FirstSize,
                        SecondSize = columns.SecondSize,
                        ThirdSize = columns.ThirdSize,
                        PainterColor = columns.PainterColor,
                        FirstColor = columns.FirstColor,
                        SecondColor = columns.SecondColor,
                        ThirdColor = columns.ThirdColor,
                    });
                    break;
                case CrowdEditorPainterView painter:
                    road.Painters.Add(new CrowdPainterData { Position = position, Type = painter.Type, FirstColor = painter.FirstColor, SecondColor = painter.SecondColor });
                    break;
                case EditorGemView:
                    road.Gems.Add(new CrowdGemData { Position = position });
                    break;
            }
        }
    }

    /// <summary>Its objects go back to their pools; a selection among them is dropped first, so that nothing acts on them.</summary>
    public void ClearRoad()
    {
        // A drag left running would go on moving an object that has already been given back.
        StopDrag();
        if (_objects.Exists(proxy => proxy.IsSelected))
            DispatchEvent(CrowdEditorEvents.ResetSelection);

        foreach (var proxy in _objects)
        {
            // A frame that is used again must not still report to this road.
            proxy.ClearSignals();
            _objectFactory.DisposeObject(proxy);
        }

        _objects.Clear();
    }

    public void RemoveSegment()
    {
        if (_isRemoved)
            return;

        _isRemoved = true;
        // These listeners go before the views do: a size change announced in answer to
        // SegmentRemoved would otherwise place nodes already destroyed. OnLoadRoad checks
        // _isRemoved instead.
        RemoveListener(EditorEvents.ClearLevel, RemoveSegment);
        RemoveListener(EditorEvents.LevelSizeChanged, OnLevelSizeChanged);
        ClearRoad();
        _canvasView.Node.DestroyNow();
        _roadView.Node.DestroyNow();
        DispatchEvent(EditorEvents.SegmentRemoved);
        RemoveFromParentController(dispose: true);
    }

    /// <summary>
    /// Lays the canvas over the road's middle as the top camera sees it, and passes on half the
    /// road's length so that the buttons can be kept in the work area. SetSize calls it too, so the
    /// canvas does not wait for the next update.
    /// </summary>
    public void UpdateCanvasPosition()
    {
        var center = _roadView.Node.Parent!.TransformPoint(_roadView.CenterPosition);
        var onScreen = _cameraService.WorldToCanvasPosition(EditorCameraType.Top, center);
        _canvasView.Rect.Position = new Vector3(onScreen, 0);
        _cameraService.KeepInWorkArea(_canvasView.ButtonsPanel, onScreen.Y, _settings.RoadStepSizeZ * _totalSteps / 2);
    }

    public void UpdateObjectsPositions()
    {
        foreach (var proxy in _objects)
            PlaceProxy(proxy);
    }

    public void ShiftCamera(float delta) => _cameraService.MoveCameraPosition(Vector3.UnitZ * delta, EditorCameraType.Top);

    /// <summary>
    /// Both clicks and loading make their objects here, and the position is used as given, so a
    /// caller that wants it on the grid clamps it first. ObjectCreated goes out before the object
    /// joins the list and before a loader has set its values.
    /// </summary>
    public CrowdEditorCanvasObject CreateObject(CrowdLevelObjectType type, Vector3 position)
    {
        var proxy = _objectFactory.CreateObject(type, position, _roadView.Content, _canvasView.Node);
        // A frame that has been used before may still carry its old selection.
        proxy.IsSelected = false;
        proxy.Pressed.AddListener(OnObjectPressed);
        proxy.Released.AddListener(_ => StopDrag());
        proxy.Changed.AddListener(OnObjectChanged);
        proxy.Destroyed.AddListener(OnObjectDestroyed);
        DispatchEvent(CrowdEditorEvents.ObjectCreated, proxy);
        _objects.Add(proxy);
        return proxy;
    }

    /// <summary>
    /// Fits an obstacle's frame to its footprint, scaled from world to canvas units; X becomes the
    /// width and Z the height, as seen from above. Frames of other kinds keep their size.
    /// </summary>
    public void UpdateCanvasObject(CrowdEditorCanvasObject proxy)
    {
        if (proxy.TargetObject is not CrowdEditorObstacleView obstacle)
            return;

        var size = _settings.GetSelectorSize(CrowdLevelObjectType.Obstacle, obstacle.Type) * _settings.CanvasScale;
        proxy.SetSize(size.X, size.Z);
    }

    /// <summary>The pointer on the road, in the road's own space.</summary>
    public Vector3 GetMouseWorldPosition() =>
        _roadView.Content.InverseTransformPoint(_cameraService.CanvasToWorldPosition(EditorCameraType.Top, Input.PointerPosition));

    public Vector3 GetClampedWorldPosition(CrowdLevelObjectType type) => ClampWorldPosition(type, 0, GetMouseWorldPosition());

    /// <summary>Keeps an object's footprint on the road, then snaps it to the grid; so it may end up to half a step beyond.</summary>
    public Vector3 ClampWorldPosition(CrowdLevelObjectType type, int subType, Vector3 position)
    {
        // These kinds stay on the road's middle line, whatever the pointer's X.
        var isCentred = type is CrowdLevelObjectType.Columns or CrowdLevelObjectType.Painter
            || (type == CrowdLevelObjectType.Obstacle && subType <= CrowdEditorSettings.LargestWideObstacle);
        var size = _settings.GetSelectorSize(type, subType);
        // Half the room left across the road. On a road 6 wide an object 2 wide may move from -2
        // to 2; one 8 wide gives -1, the bounds cross, and Clamp returns 0.
        var side = (_settings.RoadSizeX - size.X) * 0.5f;
        var x = Clamp(isCentred ? 0 : position.X, -side, side);
        // Z is measured from the road's near end to the object's middle. With 5 steps of 4 and an
        // object 2 long, it runs from 1 to 19.
        var z = Clamp(position.Z, size.Z * 0.5f, _settings.RoadStepSizeZ * _totalSteps - size.Z * 0.5f);
        return new Vector3(Snap(x), 0, Snap(z));
    }

    /// <summary>Where the bounds cross, the object is wider or longer than the road, and its middle is the road's.</summary>
    public static float Clamp(float value, float min, float max) => min > max ? (min + max) * 0.5f : Math.Clamp(value, min, max);

    protected override void OnInitialized()
    {
        // A negative value marks a segment that has no stored road yet.
        _roadId = _segmentData.Value < 0 ? _levelsData.GetNextRoadID() : _segmentData.Value;
        _roadView.Node.SiblingIndex = _segmentData.Index;
        _canvasView.SetID(_roadId);
        if (_segmentData.Value < 0)
        {
            _roadType = CrowdRoadType.Empty;
            SetDefaultSize();
            DispatchEvent(EditorEvents.SegmentCreated);
        }
        else
        {
            // LoadRoadByID leaves the kind alone, so it is taken from the record here.
            _roadType = _levelsData.GetRoadData(_roadId).Type;
            LoadRoadByID();
        }
    }

    /// <summary>A value just below zero rounds to minus zero; it is kept as plain zero, so that the file never reads "-0".</summary>
    private float Snap(float value)
    {
        // With a grid of 0.5, 1.3 becomes 2.6 steps, rounds to 3 and gives 1.5. A value halfway
        // goes to the even step: 1.25 is 2.5 steps, rounds to 2 and gives 1.
        var snapped = MathF.Round(value / _model.GridSize, MidpointRounding.ToEven) * _model.GridSize;
        return snapped == 0 ? 0 : snapped;
    }

    /// <summary>
    /// The record's kind follows what stands on it. A record just made joins its kind's list even when that kind is the one
    /// the road was shown under, or the road could not be browsed to.
    /// </summary>
    private void UpdateRoadType(CrowdRoadData road, bool isNew)
    {
        var kind = _levelsData.GetRoadType(road);
        if (isNew || kind != _roadType)
        {
            // The record has to leave the list of its old kind while _roadType still names it. A
            // new record is in no list yet.
            if (!isNew)
                _levelsData.UnregisterRoadByType(road, _roadType);
            _levelsData.RegisterRoadByType(road, kind);
            _roadType = road.Type = kind;
            _canvasView.SetID(_roadId);
        }

        road.UpdateName();
    }

    /// <summary>
    /// Lengthens or shortens the road, and ignores a step that would pass either limit.
    /// </summary>
    private void Resize(int steps)
    {
        var size = _totalSteps + steps;
        if (size > _settings.MaxRoadSteps || size < _settings.MinRoadSteps)
            return;

        SetSize(size);
        // The near end stays put, so the middle moves by half the change and the camera goes with
        // it: one more step of 4 moves it by 2.
        ShiftCamera(_settings.RoadStepSizeZ * steps * 0.5f);
        SetDirty(true);
        DispatchEvent(EditorEvents.SegmentChanged);
    }

    /// <summary>The road at that place in its kind's list becomes the one shown; what was not saved of this one is dropped.</summary>
    private void OnIndexChanged(int index)
    {
        // Has to be read before _roadId changes. A road without a record has no stored length, so
        // the shown one is used.
        var oldSteps = _levelsData.HasRoadData(_roadId) ? _levelsData.GetRoadData(_roadId).Steps : _totalSteps;
        var roads = _levelsData.GetRoads(_roadType);
        if (index < 0 || index >= roads.Count)
            return;

        _roadId = roads[index].Id;
        // Going from 5 steps to 9, with steps of 4, moves the camera by 4 * 4 * 0.5 = 8, as far as
        // the road's middle moves.
        ShiftCamera(_settings.RoadStepSizeZ * (roads[index].Steps - oldSteps) * 0.5f);
        ClearRoad();
        LoadRoadByID();
    }

    /// <summary>
    /// Puts an empty road of the default size in this segment's place. The road shown until now
    /// keeps its record, and the new one gets its own on the first save.
    /// </summary>
    private void OnNewPressed()
    {
        _roadId = _levelsData.GetNextRoadID();
        _roadType = CrowdRoadType.Empty;
        _canvasView.SetID(_roadId);
        ClearRoad();
        SetDefaultSize();
        DispatchEvent(EditorEvents.SegmentChanged);
    }

    private void OnLoadRoad(CrowdEditorLoadRoadData data)
    {
        // The dialog's answer is an event, not a direct call, so a road takes it only when the id
        // is the one it shows.
        if (!_isRemoved && data.Id == _roadId)
            LoadRoadByType(data.Type);
    }

    /// <summary>The dialog may be answered after the segment has gone.</summary>
    private void OnClearConfirmed()
    {
        if (_isRemoved)
            return;

        DispatchEvent(CrowdEditorEvents.ResetSelection);
        ClearRoad();
        // The stored record still holds the old objects until the road is saved.
        SetDirty(true);
    }

    private void OnRemoveConfirmed()
    {
        if (_isRemoved)
            return;

        DispatchEvent(CrowdEditorEvents.ResetSelection);
        RemoveSegment();
    }

    private void OnPointerEnter()
    {
        _isPointerUnderCanvas = true;
        DispatchEvent(CrowdEditorEvents.PointerEnter);
    }

    private void OnPointerExit()
    {
        _isPointerUnderCanvas = false;
        DispatchEvent(CrowdEditorEvents.PointerExit);
    }

    private void OnPointerDown()
    {
        // Without a placing tool, a press on the bare road only drops the selection.
        if (_model.ActiveTool == CrowdLevelObjectType.Unknown)
        {
            DispatchEvent(CrowdEditorEvents.ResetSelection);
            return;
        }

        var proxy = CreateObject(_model.ActiveTool, GetClampedWorldPosition(_model.ActiveTool));
        DispatchEvent(CrowdEditorEvents.ObjectSelected, proxy);
        SetDirty(true);
    }

    private void OnObjectPressed(CrowdEditorCanvasObject proxy)
    {
        DispatchEvent(CrowdEditorEvents.ObjectSelected, proxy);
        // Ends a drag whose release was not heard, so that two routines never move objects at
        // once.
        StopDrag();
        _drag = (StartRoutine(Drag(proxy)), proxy);
    }

    private void OnObjectChanged(CrowdEditorCanvasObject proxy)
    {
        SetDirty(true);
        UpdateCanvasObject(proxy);
    }

    /// <summary>A frame deleted in the middle of its drag never hears its release, so the drag ends here.</summary>
    private void OnObjectDestroyed(CrowdEditorCanvasObject proxy)
    {
        if (_drag?.Target == proxy)
            StopDrag();

        _objects.Remove(proxy);
        // Destroy clears the frame's signals itself once this returns, so that is not repeated
        // here as in ClearRoad.
        _objectFactory.DisposeObject(proxy);
        SetDirty(true);
    }

    /// <summary>
    /// With no drag running it does nothing, so callers need not ask first.
    /// </summary>
    private void StopDrag()
    {
        if (_drag is { } drag)
            StopRoutine(drag.Routine);
        _drag = null;
    }

    /// <summary>The object stays put until the pointer has moved a whole grid step, so that a click only selects it.</summary>
    private IEnumerator Drag(CrowdEditorCanvasObject proxy)
    {
        var type = proxy.Type;
        // The subtype decides an obstacle's footprint and whether it is kept to the middle; other
        // kinds pass 0.
        var kind = proxy.TargetObject is CrowdEditorObstacleView obstacle ? obstacle.Type : 0;
        var start = proxy.TargetObject.Node.LocalPosition;
        var pointer = GetMouseWorldPosition();
        var grid = _model.GridSize;
        var isDragging = false;
        // The loop has no end of its own; it runs until StopDrag stops the routine.
        while (true)
        {
            // Measured from where the drag began and not from the last pass, so snapping errors do
            // not add up. With a grid of 1 and a start at Z 3, a pointer moved by 1.4 gives 4, and
            // by 1.6 gives 5.
            var delta = GetMouseWorldPosition() - pointer;
            if (isDragging)
            {
                proxy.TargetObject.Node.LocalPosition = ClampWorldPosition(type, kind, start + delta);
                PlaceProxy(proxy);
                SetDirty(true);
            }
            else if (MathF.Abs(delta.X) >= grid || MathF.Abs(delta.Z) >= grid)
            {
                // The object itself first moves on the next pass, and from then on follows even
                // moves smaller than a grid step.
                isDragging = true;
            }

            yield return null;
        }
    }

    private void PlaceProxy(CrowdEditorCanvasObject proxy) =>
        proxy.Rect.Position = new Vector3(_cameraService.WorldToCanvasPosition(EditorCameraType.Top, proxy.TargetObject.Node.Position), 0);

    /// <summary>
    /// Update places the canvas but not the objects' frames, so a change in the level's size has to
    /// place those here.
    /// </summary>
    private void OnLevelSizeChanged()
    {
        UpdateCanvasPosition();
        UpdateObjectsPositions();
    }
}
