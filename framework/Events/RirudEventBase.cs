namespace Rirud.Essence;

/// <summary>The identity of an event, and whether it travels beyond the sender's context.</summary>
public abstract class RirudEventBase : IEvent
{
    // Events live in static catalogues for the whole process, so this counter is never reset.
    private static int _lastHash;

    public int Hash { get; } = Interlocked.Increment(ref _lastHash);

    public bool IsCrossContext { get; protected set; }
}
