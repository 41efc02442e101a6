/*
 * Ties one circle segment's data to a view in the scene and a view on the canvas. The constructor
 * makes both views; initialization puts the scene view in its place, shows the type and announces
 * the segment, and each update lays the canvas view over the circle. The arrows write the new type
 * straight into the segment data, which Save and Describe read.
 */
namespace LevelEditor.Controllers.Canvas;

/// <summary>A round platform of a crowd level, of gates or of gems; its arrows switch between the two.</summary>
public sealed class CrowdEditorCircleController : Controller, IUpdatable, IEditorSegment<CrowdLevelSegmentData>
{
    public const string RemoveQuestion = "Do you really want to remove segment?";

    /// <summary>
    /// The arrows step through the types in this order, and _segmentTypeIndex is a place in it.
    /// </summary>
    public static readonly CrowdLevelSegmentType[] Types = [CrowdLevelSegmentType.GemsCircle, CrowdLevelSegmentType.MultipliersCircle];

    private readonly CrowdEditorSegmentData _segmentData;
    private readonly CrowdEditorModel _model;
    private readonly CrowdLevelsData _levelsData;
    private readonly CrowdEditorCameraService _cameraService;
    private readonly CrowdEditorCircleView _segmentView;
    private readonly CrowdEditorCircleCanvasView _canvasView;
    private int _segmentTypeIndex;
    private bool _isRemoved;

    public CrowdEditorCircleController(
        CrowdEditorSegmentData segmentData,
        EditorLevelView levelView,
        EditorTopView topView,
        CrowdEditorModel model,
        CrowdEditorSettings settings,
        CrowdLevelsData levelsData,
        CrowdEditorCameraService cameraService)
    {
        _segmentData = segmentData;
        _model = model;
        _levelsData = levelsData;
        _cameraService = cameraService;
        _canvasView = settings.CircleCanvasPrefab.Instantiate(topView.Node);
        _segmentView = settings.CirclePrefab.Instantiate(levelView.Content);
        _canvasView.SwitchLeftPressed.AddListener(() => Switch(-1));
        _canvasView.SwitchRightPressed.AddListener(() => Switch(1));
        _canvasView.RemovePressed.AddListener(() => DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(RemoveQuestion, RemoveSegment)));
        AddListener(EditorEvents.ClearLevel, RemoveSegment);
    }

    public CrowdEditorSegmentData Data => _segmentData;

    public CrowdEditorCircleCanvasView CanvasView => _canvasView;

    public CrowdEditorCircleView View => _segmentView;

    public void Update(float dt)
    {
        // CenterPosition is in the parent's space, so the parent and not the node itself turns it
        // into a world position.
        var center = _segmentView.Node.Parent!.TransformPoint(_segmentView.CenterPosition);
        var onScreen = _cameraService.WorldToCanvasPosition(EditorCameraType.Top, center);
        _canvasView.Rect.Position = new Vector3(onScreen, 0);
        _cameraService.KeepInWorkArea(_canvasView.ButtonsPanel, onScreen.Y, _segmentView.Size / 2);
    }

    public void UpdateSegmentType()
    {
        _segmentTypeIndex = Array.IndexOf(Types, _segmentData.Type);
        _segmentView.Show(_segmentData.Type);
    }

    /// <summary>Once removed, also by a dialog answered late, it does nothing more.</summary>
    public void RemoveSegment()
    {
        if (_isRemoved)
            return;

        // Set before the event goes out, so that a listener whose answer leads back here finds
        // nothing left to do.
        _isRemoved = true;
        _canvasView.Node.DestroyNow();
        _segmentView.Node.DestroyNow();
        DispatchEvent(EditorEvents.SegmentRemoved);
        RemoveFromParentController(dispose: true);
    }

    protected override void OnInitialized()
    {
        _segmentView.Node.SiblingIndex = _segmentData.Index;
        UpdateSegmentType();
        DispatchEvent(EditorEvents.SegmentCreated);
    }

    private void Switch(int direction)
    {
        // Adding the length keeps the sum from going below zero, where % would give a negative
        // index: a step left from 0 is (0 - 1 + 2) % 2 = 1.
        var index = (_segmentTypeIndex + direction + Types.Length) % Types.Length;
        _segmentData.Type = Types[index];
        UpdateSegmentType();
    }

    public CrowdLevelSegmentData Save() => new(_segmentData.Type, _segmentData.Value);

    public string Describe() => $"{_segmentData.Type} {_segmentData.Value}";

    /// <summary>
    /// A change of type is already in the data, and no unsaved mark is kept here that would need
    /// clearing.
    /// </summary>
    public void OnSaved() { }
}
