namespace LevelEditor.Controllers.Canvas;

/// <summary>
/// Moves an editor's work area along its level: by the wheel, by dragging the level itself, or by dragging in the
/// navigator. Each editor gives the camera service of its own level.
/// </summary>
public abstract class EditorNavigatorControllerBase : Controller, IUpdatable
{
    public const float LerpFactor = 0.1f;

    private const float Margin = 4; // World units beyond either end of the level.
    private const float Width = 9; // World units across that the strip always shows: a road and its borders.

    private readonly EditorNavigatorView _navigatorView;
    private readonly EditorTopView _topView;
    private readonly EditorCameraServiceBase _cameraService;

    protected EditorNavigatorControllerBase(EditorNavigatorView navigatorView, EditorTopView topView, EditorCameraServiceBase cameraService)
    {
        _navigatorView = navigatorView;
        _topView = topView;
        _cameraService = cameraService;
        _navigatorView.PointerDown.AddListener(() => StartRoutine(FollowInNavigator()));
        _topView.PointerDown.AddListener(() => StartRoutine(DragWorkArea()));
    }

    public virtual void Update(float dt)
    {
        if (Input.ScrollDelta.Y != 0 && !Input.IsPointerHeld)
            _cameraService.MoveCameraPosition(Vector3.UnitZ * Input.ScrollDelta.Y, EditorCameraType.Top);

        UpdateRect();
    }

    protected override void OnDispose()
    {
        _navigatorView.PointerDown.Clear();
        _topView.PointerDown.Clear();
    }

    private void UpdateRect()
    {
        _cameraService.FitNavigatorToLevel(Margin, Width);
        _navigatorView.SetRectHeight(MathF.Min(_cameraService.GetTopViewHeightInNavigator(), ((UiNode)_navigatorView.Node).ScreenRect.Height));
        _navigatorView.SetRectPosition(_cameraService.WorldToCanvasPosition(EditorCameraType.Navigator, _cameraService.GetCameraPosition(EditorCameraType.Top)));
    }

    /// <summary>The frame follows the mouse by a tenth of the way in each frame, and the work area with it.</summary>
    private IEnumerator FollowInNavigator()
    {
        while (Input.IsPointerHeld)
        {
            var frame = _navigatorView.Rect.Position.AsVector2();
            var point = frame + LerpFactor * (Input.PointerPosition - frame);
            _cameraService.SetCameraPositionZ(_cameraService.CanvasToWorldPosition(EditorCameraType.Navigator, point).Z);
            UpdateRect();
            yield return null;
        }
    }

    /// <summary>The level follows the pointer.</summary>
    private IEnumerator DragWorkArea()
    {
        var previous = Input.PointerPosition;
        while (Input.IsPointerHeld)
        {
            var current = Input.PointerPosition;
            var delta = _cameraService.CanvasToWorldPosition(EditorCameraType.Top, previous)
                - _cameraService.CanvasToWorldPosition(EditorCameraType.Top, current);
            _cameraService.MoveCameraPosition(delta, EditorCameraType.Top);
            previous = current;
            UpdateRect();
            yield return null;
        }
    }
}
