namespace Zorvelkan.Playtest;

/// <summary>Claims the VIP subscriber's gems.</summary>
internal sealed class VipGemsGiftTactic : PopupTactic<VipGemsGiftPopupView>
{
    protected override Component Choose(VipGemsGiftPopupView view) => view._claimButton;
}
