namespace Game.Events;

/// <summary>An event that carries a scene object.</summary>
public sealed class TransformEvent : RirudEvent<Node>;
