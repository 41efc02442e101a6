namespace Game.Events;

/// <summary>An event that carries a popup type.</summary>
public sealed class PopupEnumEvent : RirudEvent<PopupType>;
