namespace Zorvelkan.Playtest;

/// <summary>Takes a free skin, and one that costs a video if the bot watches videos and one is on offer.</summary>
internal sealed class SkinPopupTactic : PopupTactic<SkinPopupView>
{
    protected override Component Choose(SkinPopupView view)
    {
        // The cancel button is up at once only when the video is not to be had, or has failed.
        var pair = view._ctaButtons;
        var takes = !pair.IsAdsAvailable || (Bot.WatchesVideos && !view._cancelButton.Node.ActiveInHierarchy);
        return takes ? pair._ctaButton : view._cancelButton;
    }
}
