namespace Game.Events;

/// <summary>An event that carries a callback.</summary>
public sealed class ActionEvent : RirudEvent<Action>;
