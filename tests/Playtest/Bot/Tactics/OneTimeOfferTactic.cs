namespace Zorvelkan.Playtest;

/// <summary>Takes the offered kick if the bot watches videos, and passes it up otherwise.</summary>
internal sealed class OneTimeOfferTactic : PopupTactic<OneTimeOfferPopupView>
{
    protected override Component Choose(OneTimeOfferPopupView view) => Choose(view._ctaButtons);
}
