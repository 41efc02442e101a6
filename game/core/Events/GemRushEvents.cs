namespace Game.Events;

/// <summary>The chest at the end of a gem rush.</summary>
public static class GemRushEvents
{
    public static readonly RirudEvent ChestReached = new();
    public static readonly RirudEvent ChestDamage = new();
    public static readonly RirudEvent ChestOpen = new();
    public static readonly RirudEvent Completed = new();
}
