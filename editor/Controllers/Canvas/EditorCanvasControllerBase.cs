namespace LevelEditor.Controllers.Canvas;

/// <summary>
/// Keeps an add button at the start of every segment and one at the end of the level, in either editor; a click asks
/// for a segment at that button's place. Each editor says what its buttons are.
/// </summary>
public abstract class EditorCanvasControllerBase<TButton> : Controller, IUpdatable
    where TButton : UiComponent
{
    private readonly EditorTopView _topView;
    private readonly EditorModelBase _model;
    private readonly Template<TButton> _buttonTemplate;
    private readonly EditorCameraServiceBase _cameraService;
    private readonly List<TButton> _buttons = [];

    protected EditorCanvasControllerBase(EditorTopView topView, EditorModelBase model, Template<TButton> buttonTemplate, EditorCameraServiceBase cameraService)
    {
        _topView = topView;
        _model = model;
        _buttonTemplate = buttonTemplate;
        _cameraService = cameraService;
        AddListener(EditorEvents.LevelSizeChanged, OnLevelSizeChanged);
    }

    public IReadOnlyList<TButton> Buttons => _buttons;

    public void Update(float dt)
    {
        for (var i = 0; i < Math.Min(_buttons.Count, _model.SegmentPositions.Count); i++)
            _buttons[i].Rect.Position = new Vector3(_cameraService.WorldToCanvasPosition(EditorCameraType.Top, _model.SegmentPositions[i]), 0);
    }

    /// <summary>What a button raises when it is clicked.</summary>
    protected abstract Signal ClickedOf(TButton button);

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
            var button = _buttonTemplate.Instantiate(_topView.Node);
            ClickedOf(button).AddListener(() => DispatchEvent(EditorEvents.CreateSegmentDialog, _buttons.IndexOf(button)));
            _buttons.Add(button);
        }
    }
}
