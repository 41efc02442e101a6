namespace Rirud.Essence;

/// <summary>Identifies one kind of happening on an event bus.</summary>
public interface IEvent
{
    int Hash { get; }
}
