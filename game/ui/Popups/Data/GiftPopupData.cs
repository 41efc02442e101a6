namespace Game.DataTypes.Popups;

/// <summary>A gift and its picture.</summary>
public sealed record GiftPopupData(RewardType RewardType, Sprite Sprite, int Value) : BasePopupData;
