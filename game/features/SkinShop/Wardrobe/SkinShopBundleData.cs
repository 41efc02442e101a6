namespace Game.Features.SkinShop.DataTypes;

/// <summary>The player's skins of one type and rarity, in index order.</summary>
public sealed class SkinShopBundleData
{
    [Stored] private SkinType _type;
    [Stored] private SkinRarity _rarity;
    [Stored] private SkinData[] _skins;

    public SkinShopBundleData(SkinType type, SkinRarity rarity, SkinData[] skins)
    {
        _type = type;
        _rarity = rarity;
        _skins = skins;
    }

    public SkinType Type => _type;

    public SkinRarity Rarity => _rarity;

    public SkinData[] Skins => _skins;
}
