namespace Game.Features.SkinShop.DataTypes;

/// <summary>What a skin is paid with.</summary>
public enum SkinShopPurchaseType
{
    Gems,
    RewardedVideo,
}
