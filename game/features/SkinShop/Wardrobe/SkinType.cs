namespace Game.Features.SkinShop.DataTypes;

/// <summary>What a skin changes. Stored as its number.</summary>
public enum SkinType
{
    Hat,
    Shoes,
    Kick,
}
