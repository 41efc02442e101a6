namespace Game.Features.SkinShop;

/// <summary>Marks the place of the hero's hat.</summary>
public sealed class HatSkinView : Component;
