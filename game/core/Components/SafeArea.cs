namespace Game.Components;

/// <summary>Marks the part of the canvas that holds the controls. A window has no notch, so it is never inset.</summary>
public sealed class SafeArea : Component;
