namespace Zorvelkan.Playtest;

/// <summary>Leaves the shop, to get on with the level.</summary>
internal sealed class SkinShopTactic : PopupTactic<SkinShopPopupView>
{
    protected override Component Choose(SkinShopPopupView view) => view._closeButton;
}
