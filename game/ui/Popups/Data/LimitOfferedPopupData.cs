namespace Game.DataTypes.Popups;

/// <summary>The hat that the limited offer holds.</summary>
public sealed record LimitOfferedPopupData(int SkinIndex, bool IsCommonLockSkin) : BasePopupData;
