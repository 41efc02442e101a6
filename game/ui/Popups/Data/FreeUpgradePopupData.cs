namespace Game.DataTypes.Popups;

/// <summary>What to do when the free upgrade is taken.</summary>
public sealed record FreeUpgradePopupData(Action Callback) : BasePopupData;
