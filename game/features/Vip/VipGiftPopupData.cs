namespace Game.Features.Vip;

/// <summary>The skin that a VIP gift gives.</summary>
public sealed record VipGiftPopupData(SkinData SkinData) : BasePopupData;
