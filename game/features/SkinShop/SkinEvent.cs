namespace Game.Features.SkinShop.DataTypes;

/// <summary>An event that carries a skin type.</summary>
public sealed class SkinEvent : RirudEvent<SkinType>;
