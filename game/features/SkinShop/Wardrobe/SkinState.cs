namespace Game.Features.SkinShop.DataTypes;

/// <summary>How far a skin is the player's. Unlocked means on offer but not yet owned. Stored as its number.</summary>
public enum SkinState
{
    Locked,
    Unlocked,
    Bought,
    Equipped,
}
