namespace Game.Constants;

/// <summary>The steps of the quick-time fight.</summary>
public static class QteEvents
{
    public static readonly RirudEvent Started = new();
    public static readonly RirudEvent Passed = new();
    public static readonly RirudEvent Failed = new();
}
