namespace Zorvelkan.Playtest;

/// <summary>Opens the free box, and the others if the bot watches videos.</summary>
internal sealed class GiftboxTactic : PopupTactic<GiftboxPopupView>
{
    protected override Component Choose(GiftboxPopupView view) =>
        view._ctaButtons.IsAdsAvailable ? Choose(view._ctaButtons) : view._ctaButtons._ctaButton;
}
