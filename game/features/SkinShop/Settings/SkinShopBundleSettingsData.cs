namespace Game.Features.SkinShop;

/// <summary>The skins of one type and rarity, and how they are come by.</summary>
public sealed class SkinShopBundleSettingsData
{
    public SkinType Type;
    public SkinRarity Rarity;
    public SkinShopPurchaseType PurchaseType;
    public string SpritesPath = ""; // The folder of the skins' pictures.
    public bool IsLocked; // Whether the skins start locked rather than on offer.
    public bool IsAlwaysEquipped; // The first skin is owned from the start, and one is always worn.
    [NotEmpty] public SkinShopSkinSettingsData[] Items = []; // A skin's index is its place here.

    public SkinShopBundleData ToBundleData()
    {
        var state = IsLocked ? SkinState.Locked : SkinState.Unlocked;
        return new(Type, Rarity, [.. Items.Select((item, index) => new SkinData(index, item.Cost, Type, Rarity, PurchaseType, state))]);
    }
}
