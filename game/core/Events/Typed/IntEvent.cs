namespace Game.Events;

/// <summary>An event that carries a whole number.</summary>
public sealed class IntEvent : RirudEvent<int>;
