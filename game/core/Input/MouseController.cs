namespace Game.Controllers.Gameplay;

/// <summary>Reports the left mouse button as input events. Unlike a finger, it reports a move in every frame it is held.</summary>
public sealed class MouseController : Controller, IUpdatable
{
    private bool _isMouseDown;
    private Vector3 _lastMousePosition;

    public void Update(float dt)
    {
        var position = new Vector3(Input.PointerPosition, 0);
        if (Input.WasPointerPressed)
        {
            _isMouseDown = true;
            _lastMousePosition = position;
            DispatchEvent(InputEvents.TouchBegan, position);
        }

        if (Input.WasPointerReleased)
        {
            _isMouseDown = false;
            DispatchEvent(InputEvents.TouchEnded, position);
        }

        if (!_isMouseDown)
            return;

        DispatchEvent(InputEvents.TouchMoved, new TouchMoveData(position, position - _lastMousePosition));
        _lastMousePosition = position;
    }
}
