namespace Zorvelkan.Playtest;

/// <summary>Opens popups and deals with their videos.</summary>
public static class PopupPlay
{
    public static TView Open<TView>(this HeadlessGame game, PopupType type, BasePopupData? data = null) where TView : BasePopupView
    {
        game.Get<IPopupsManager>().ShowPopup(type, data);
        return game.WaitFor<TView>();
    }

    public static void WatchVideo(this HeadlessGame game)
    {
        game.WaitUntilGone(game.WaitFor<VideoCard>());
        game.Run(0.1f);
    }

    public static void CloseVideoEarly(this HeadlessGame game) => game.Click(game.WaitFor<VideoCard>()._closeButton);

    /// <summary>Waits for the pair, asks for its video if one is offered, and then takes the plain button.</summary>
    public static void TryVideoThenDecline(this HeadlessGame game, CtaButtonsPairView pair)
    {
        game.RunUntil(() => pair.Node.ActiveInHierarchy);
        if (pair._ctaButton.Node.ActiveSelf)
            game.Click(pair._ctaButton);

        game.Click(pair._secondButton);
    }

    public static void WaitUntilGone(this HeadlessGame game, Component view) => game.RunUntil(() => !view.Node.ActiveInHierarchy);

    /// <summary>The last thing asked of the kit about the native ad was to open it.</summary>
    public static bool IsNativeAdUp(this HeadlessGame game) => game.KitCalls("OpenYsAd load_msg", "CloseAd load_msg")[^1].StartsWith("Open");
}
