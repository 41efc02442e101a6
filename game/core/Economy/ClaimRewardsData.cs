namespace Game.DataTypes;

/// <summary>A reward, and the position from which it flies to the balance.</summary>
public readonly record struct ClaimRewardsData(RewardType Type, int Amount, Vector3 Position);
