namespace Game.Events;

/// <summary>An event that carries a flag.</summary>
public sealed class BoolEvent : RirudEvent<bool>;
