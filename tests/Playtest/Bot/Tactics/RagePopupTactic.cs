namespace Zorvelkan.Playtest;

/// <summary>Buys rage if the bot watches videos and one is on offer, and closes the popup otherwise.</summary>
internal sealed class RagePopupTactic : PopupTactic<RagePopupView>
{
    protected override Component Choose(RagePopupView view) =>
        Bot.WatchesVideos && view._ctaButton.IsEnabled ? view._ctaButton : view._closeButton;
}
