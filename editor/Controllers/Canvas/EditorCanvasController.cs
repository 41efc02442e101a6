namespace LevelEditor.Controllers.Canvas;

/// <summary>Keeps an add button at the start of every segment and one at the end of the level.</summary>
public sealed class EditorCanvasController : Controller, IUpdatable
{
    private readonly EditorTopView _topView;
    private readonly EditorModel _model;
    private readonly EditorSettings _settings;
    private readonly EditorCameraService _cameraService;
    private readonly List<EditorButton> _buttons = [];

    public EditorCanvasController(EditorTopView topView, EditorModel model, EditorSettings settings, EditorCameraService cameraService)
    {
        _topView = topView;
        _model = model;
        _settings = settings;
        _cameraService = cameraService;
        AddListener(EditorEvents.LevelSizeChanged, OnLevelSizeChanged);
    }

    public IReadOnlyList<EditorButton> Buttons => _buttons;

    public void Update(float dt)
    {
        for (var i = 0; i < Math.Min(_buttons.Count, _model.SegmentPositions.Count); i++)
        {
            var onScreen = _cameraService.WorldToCanvasPosition(EditorCameraType.Top, _model.SegmentPositions[i]);
            _buttons[i].Rect.Position = new Vector3(onScreen, 0);
        }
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
