namespace Game.Events;

/// <summary>An event that carries a colour scheme.</summary>
public sealed class ColorPresetEvent : RirudEvent<ColorPreset>;
