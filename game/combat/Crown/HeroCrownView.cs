namespace Game.Views.Gameplay;

/// <summary>Marks the crown that sits on the hero's head.</summary>
public sealed class HeroCrownView : Component;
