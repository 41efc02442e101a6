namespace Game.Events;

/// <summary>An event that carries a text.</summary>
public sealed class StringEvent : RirudEvent<string>;
