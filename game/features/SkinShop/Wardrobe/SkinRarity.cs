namespace Game.Features.SkinShop.DataTypes;

/// <summary>Which shelf of the shop a skin is on. Stored as its number.</summary>
public enum SkinRarity
{
    Common,
    Premium,
}
