namespace Game.Features.ChestRoom.DataTypes;

/// <summary>What one chest holds: gems with their label, or a hat with neither.</summary>
public sealed record ChestRoomPrizeData(RewardType Type, Sprite? Sprite, int Value, string ValueString, bool IsBestPrize);
