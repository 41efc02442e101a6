namespace Game.Events;

/// <summary>The player's finger, in screen pixels.</summary>
public static class InputEvents
{
    public static readonly VectorEvent TouchBegan = new();
    public static readonly VectorEvent TouchEnded = new();
    public static readonly RirudEvent<TouchMoveData> TouchMoved = new();
    public static readonly RirudEvent<Direction> Swipe = new();
    public static readonly FloatEvent HorizontalMove = new(); // Keyboard steering: -1 left, 1 right.
}
