namespace Zorvelkan.Playtest;

/// <summary>Tries the daily offer's video once if the bot watches videos, and otherwise closes the popup.</summary>
internal sealed class LimitedOfferTactic : PopupTactic<LimitedOfferPopupView>
{
    private bool _hasTried;

    protected override Component Choose(LimitedOfferPopupView view)
    {
        _hasTried |= view._ctaButton._button.IsPressed;
        return Bot.WatchesVideos && !_hasTried ? view._ctaButton : view._closeButton;
    }
}
