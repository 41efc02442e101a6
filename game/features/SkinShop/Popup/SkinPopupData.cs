namespace Game.Features.SkinShop.DataTypes;

/// <summary>The skin that the skin popup presents, and whether it is given without a video.</summary>
public sealed record SkinPopupData(SkinType Type, SkinRarity Rarity, int Index, bool IsFree) : BasePopupData;
