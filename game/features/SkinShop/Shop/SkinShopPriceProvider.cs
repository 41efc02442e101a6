namespace Game.Features.SkinShop;

/// <summary>Lets a skin cost as much as the dearer upgrade, and more for each one of its kind that is owned.</summary>
public sealed class SkinShopPriceProvider(SkinShopModel shopModel, UpgradeUtil upgradeUtil, SkinShopSettings settings) : ISkinShopPriceProvider
{
    public int GetSkinPrice(SkinType type)
    {
        var basePrice = upgradeUtil.GetMaxPrice();
        var surcharge = Maths.RoundToInt(settings.PriceIncrement * shopModel.GetBoughtSkinsCount(type, SkinRarity.Common) * basePrice);
        return int.CreateSaturating((long)basePrice + surcharge);
    }
}
