namespace Game.Events;

/// <summary>An event that carries a number.</summary>
public sealed class FloatEvent : RirudEvent<float>;
