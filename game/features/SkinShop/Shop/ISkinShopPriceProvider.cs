namespace Game.Features.SkinShop;

/// <summary>Prices the shop's random skin.</summary>
public interface ISkinShopPriceProvider
{
    /// <summary>The gems that the next Common skin of the type costs.</summary>
    int GetSkinPrice(SkinType type);
}
