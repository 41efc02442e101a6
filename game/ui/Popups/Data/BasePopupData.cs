namespace Game.DataTypes.Popups;

/// <summary>The base of whatever a popup is told when it opens.</summary>
public record BasePopupData;
