namespace Game.Features.OneTimeOffer.DataTypes;

/// <summary>The kick that is on offer.</summary>
public sealed record OneTimeOfferPopupData(SkinData SkinData) : BasePopupData;
