namespace Game.Features.SkinShop;

/// <summary>Marks the place of one of the hero's shoes. The left one comes first in the scene.</summary>
public sealed class ShoesSkinView : Component;
