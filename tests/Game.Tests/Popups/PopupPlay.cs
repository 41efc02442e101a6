namespace Zorvelkan.Tests;

/// <summary>What the tests of all popups do.</summary>
internal static class PopupPlay
{
    public const string NoVideo = """{"IsVideoReady": false}""";
    public const string FailingVideo = """{"VideoOutcome": "Failed"}""";

    public static TView Open<TView>(this HeadlessGame game, PopupType type, BasePopupData? data = null) where TView : BasePopupView
    {
        game.Get<IPopupsManager>().ShowPopup(type, data);
        return game.WaitFor<TView>();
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
    public static bool IsNativeAdUp(this HeadlessGame game) => game.Lines.Last(line => line.EndsWith("Ad load_msg")).Contains("Open");
}
