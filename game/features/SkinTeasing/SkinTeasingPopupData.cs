namespace Game.Features.SkinTeasing.DataTypes;

/// <summary>The shoes that the hero wore to his win, and their picture.</summary>
public sealed record SkinTeasingPopupData(SkinData SkinData, Sprite? Sprite) : BasePopupData;
