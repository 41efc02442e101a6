/*
 * Turns the phase of touch 0 into at most one event per frame, with Z set to 0; a phase without a
 * case sends nothing.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Reports the first finger as input events.</summary>
public sealed class TouchController : Controller, IUpdatable
{
    public void Update(float dt)
    {
        if (Input.TouchCount == 0)
            return;

        var touch = Input.GetTouch(0);
        var position = new Vector3(touch.Position, 0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                DispatchEvent(InputEvents.TouchBegan, position);
                break;
            case TouchPhase.Moved:
                // The delta comes from the touch itself, so no last position is kept between
                // frames.
                DispatchEvent(InputEvents.TouchMoved, new TouchMoveData(position, new Vector3(touch.Delta, 0)));
                break;
            case TouchPhase.Ended:
                DispatchEvent(InputEvents.TouchEnded, position);
                break;
        }
    }
}
