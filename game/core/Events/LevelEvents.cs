namespace Game.Constants;

/// <summary>The level cycle: load, start, win or lose, then restart or go on.</summary>
public static class LevelEvents
{
    public static readonly RirudEvent Clear = new(); // A build begins: remove what was made for the previous level.
    public static readonly RirudEvent Cleared = new(); // The scene is empty.
    public static readonly RirudEvent Load = new(); // Build the level for the current counter.
    public static readonly RirudEvent Loaded = new(); // The level stands.
    public static readonly RirudEvent Started = new(); // The first tap began the run.
    public static readonly RirudEvent Completed = new(); // The level is won.
    public static readonly RirudEvent Restart = new(); // Reset the level without rebuilding it.
    public static readonly RirudEvent Next = new(); // Go on to the next level.
    public static readonly RirudEvent<FailType> Failed = new(); // The run is lost.
}
