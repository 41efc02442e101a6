namespace Game.Features.Giftbox;

/// <summary>What one box holds. The value is an amount of gems, or a skin's index.</summary>
public sealed record GiftboxPrizeData(RewardType Type, Sprite? Sprite, int Value, string ValueString, bool IsBestPrize);
