namespace LevelEditorCrowd.Controllers.Canvas;

/// <summary>Keeps an add button at the start of every segment and one at the end of the level.</summary>
public sealed class CrowdEditorCanvasController : Controller, IUpdatable
{
    private readonly EditorTopView _topView;
    private readonly CrowdEditorModel _model;
    private readonly CrowdEditorSettings _settings;
    private readonly CrowdEditorCameraService _cameraService;
    private readonly List<CrowdEditorAddButtonView> _buttons = [];

    public CrowdEditorCanvasController(EditorTopView topView, CrowdEditorModel model, CrowdEditorSettings settings, CrowdEditorCameraService cameraService)
    {
        _topView = topView;
        _model = model;
        _settings = settings;
        _cameraService = cameraService;
        AddListener(EditorEvents.LevelSizeChanged, OnLevelSizeChanged);
    }

    public IReadOnlyList<CrowdEditorAddButtonView> Buttons => _buttons;

    public void Update(float dt)
    {
        for (var i = 0; i < Math.Min(_buttons.Count, _model.SegmentPositions.Count); i++)
            _buttons[i].Rect.Position = new Vector3(_cameraService.WorldToCanvasPosition(EditorCameraType.Top, _model.SegmentPositions[i]), 0);
    }

    private void OnLevelSizeChanged()
    {
        // A shorter level may end before the place that the work area shows.
        _cameraService.MoveCameraPosition(Vector3.Zero, EditorCameraType.Top);

        while (_buttons.Count > _model.SegmentPositions.Count)
        {
            _buttons[^1].Node.DestroyNow();
            _buttons.RemoveAt(_buttons.Count - 1);
        }

        while (_buttons.Count < _model.SegmentPositions.Count)
        {
            var button = _settings.AddButtonPrefab.Instantiate(_topView.Node);
            button.Clicked.AddListener(() => DispatchEvent(EditorEvents.CreateSegmentDialog, _buttons.IndexOf(button)));
            _buttons.Add(button);
        }
    }
}
