namespace Game.Events;

/// <summary>An event that carries a vector.</summary>
public sealed class VectorEvent : RirudEvent<Vector3>;
