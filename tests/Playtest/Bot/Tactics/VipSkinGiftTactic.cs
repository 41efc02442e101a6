namespace Zorvelkan.Playtest;

/// <summary>Claims the VIP subscriber's skin gift.</summary>
internal sealed class VipSkinGiftTactic : PopupTactic<VipSkinGiftPopupView>
{
    protected override Component Choose(VipSkinGiftPopupView view) => view._claimButton;
}
