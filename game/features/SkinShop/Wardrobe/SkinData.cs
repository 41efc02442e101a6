namespace Game.Features.SkinShop.DataTypes;

/// <summary>One skin, and how far the player has come towards owning it.</summary>
public sealed class SkinData
{
    [Stored] private int _index;
    [Stored] private SkinType _type;
    [Stored] private SkinRarity _rarity;

    public SkinState State;
    public int VideosWatched;

    public SkinData(int index, int cost, SkinType type, SkinRarity rarity, SkinShopPurchaseType purchaseType, SkinState state)
    {
        _index = index;
        _type = type;
        _rarity = rarity;
        PurchaseType = purchaseType;
        Cost = Math.Max(1, cost);

        // The publisher's test packages own everything.
        State = SDKManager.Instance.IsTestPackage && state != SkinState.Equipped ? SkinState.Bought : state;
    }

    /// <summary>The skin's place in its bundle.</summary>
    public int Index => _index;

    public SkinType Type => _type;

    public SkinRarity Rarity => _rarity;

    public SkinShopPurchaseType PurchaseType { get; }

    /// <summary>For a video skin, the number of videos that buy it.</summary>
    public int Cost { get; }

    public bool IsBought => State is SkinState.Bought or SkinState.Equipped;

    public override string ToString() => $"[{nameof(SkinData)}] Index:{Index}, Type:{Type}, Rarity:{Rarity}.";
}
