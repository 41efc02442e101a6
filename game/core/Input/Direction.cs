namespace Game.Constants;

/// <summary>Which way a swipe went.</summary>
public enum Direction
{
    Unknown,
    Left,
    Right,
    Up,
    Down,
}
