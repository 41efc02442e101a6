namespace Rirud.Essence;

/// <summary>An event without a payload, created once as a member of an event catalogue.</summary>
public class RirudEvent : RirudEventBase
{
    /// <summary>Makes the event climb to the topmost context and reach every context below it.</summary>
    public RirudEvent CrossContext()
    {
        IsCrossContext = true;
        return this;
    }
}

/// <summary>An event whose deliveries carry one value.</summary>
public class RirudEvent<T> : RirudEventBase
{
    /// <inheritdoc cref="RirudEvent.CrossContext"/>
    public RirudEvent<T> CrossContext()
    {
        IsCrossContext = true;
        return this;
    }
}
