/*
 * Each frame this takes the mouse in the editor, or the first finger elsewhere, and measures how
 * far it has gone from where the press began. Evaluate clears _inProgress when it dispatches a
 * swipe, so no second one follows until OnTouchBegan sets it again.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Recognises one swipe per touch, as soon as the finger has gone far enough.</summary>
public sealed class SwipeController(CommonSettings settings) : Controller, IUpdatable
{
    private bool _inProgress;
    private Vector2 _startPoint;

    public void Update(float dt)
    {
        if (Host.IsEditor)
            ReadMouse();
        else if (Input.TouchCount > 0)
            ReadTouch(Input.GetTouch(0));
    }

    public void OnTouchBegan(Vector2 position)
    {
        _startPoint = position;
        _inProgress = true;
    }

    private void ReadMouse()
    {
        if (Input.WasPointerPressed)
            OnTouchBegan(Input.PointerPosition);
        else if (Input.IsPointerHeld || Input.WasPointerReleased)
            Evaluate(Input.PointerPosition);
    }

    private void ReadTouch(Touch touch)
    {
        // The end of a touch is measured too, so a flick that passes the threshold only there
        // still counts.
        if (touch.Phase == TouchPhase.Began)
            OnTouchBegan(touch.Position);
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Ended)
            Evaluate(touch.Position);
    }

    private void Evaluate(Vector2 position)
    {
        var way = position - _startPoint;
        var length = Vector2.Abs(way);
        if (!_inProgress || MathF.Max(length.X, length.Y) < settings.MinSwipeDistance)
            return;

        var horizontal = way.X > 0 ? Direction.Right : Direction.Left;
        var vertical = way.Y > 0 ? Direction.Up : Direction.Down;
        _inProgress = false;
        // The longer axis wins and a tie goes to vertical: a way of (30, -50) gives Down.
        DispatchEvent(InputEvents.Swipe, length.X > length.Y ? horizontal : vertical);
    }
}
