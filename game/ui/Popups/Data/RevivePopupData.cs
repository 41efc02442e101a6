namespace Game.DataTypes.Popups;

/// <summary>Tells the revive popup what ended the run.</summary>
public sealed record RevivePopupData(FailType FailType) : BasePopupData;
