namespace Game.Features.SkinShop.DataTypes;

/// <summary>The shop and the player's skins.</summary>
public static class SkinShopEvents
{
    public static readonly RirudEvent ShopClicked = new();
    public static readonly RirudEvent ShopClosed = new();
    public static readonly RirudEvent SkinShopLoaded = new(); // The stored skins have been read.
    public static readonly RirudEvent SkinUnlocked = new();
    public static readonly RirudEvent SkinPopupShowed = new();
    public static readonly RirudEvent SkinEquipped = new();
    public static readonly SkinEvent SkinChanged = new(); // A skin of this type was bought, put on, taken off or given.
    public static readonly SkinEvent TabChanged = new();
    public static readonly RirudEvent VideoWatched = new(); // A video that does not yet pay off its skin.
}
