namespace Game.Events;

/// <summary>Brick walls on the road, and the finish track's end wall and record wall.</summary>
public static class WallEvents
{
    public static readonly RirudEvent Reached = new();
    public static readonly RirudEvent Break = new(); // The hero broke through.
    public static readonly FloatEvent Smash = new(); // The hero is too small; the z at which he stops.
    public static readonly RirudEvent Passed = new();
    public static readonly RirudEvent Feedback = new();
    public static readonly RirudEvent LastWallReached = new(); // The flying boss hit the end wall.
    public static readonly RirudEvent BreakableWallEnter = new();
    public static readonly RirudEvent BreakableWallSmash = new();
    public static readonly RirudEvent BreakableWallExit = new();
}
