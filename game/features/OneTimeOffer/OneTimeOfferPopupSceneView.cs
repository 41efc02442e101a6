namespace Game.Features.OneTimeOffer;

/// <summary>The stage on which the offered kick is performed.</summary>
public sealed class OneTimeOfferPopupSceneView : SkinStageView;
