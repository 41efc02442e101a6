/*
 * Follows the rage purchase through the popup's video, its closing and the start of the run. The
 * purchase is announced after the popup has gone, not when the video ends, so the tests probe what
 * may come between: a restart, a video still playing, a failed one or none ready. BuyRage stops at
 * the moment between HideWin and the popup's disappearance.
 */
namespace Zorvelkan.Tests;

public sealed class RagePopupTests
{
    [Fact]
    public void The_video_starts_a_raging_run_once_the_popup_has_gone()
    {
        using var game = HeadlessGame.Start(level: 2);
        var (purchases, starts) = (game.Record(RageModeEvents.Purchased), game.Record(GameEvents.ScreenClicked));
        var popup = BuyRage(game);
        Assert.Empty(purchases);

        game.WaitUntilGone(popup);
        Assert.Single(purchases);
        // Equal lists mean that the one purchase came with one ScreenClicked event carrying the
        // same value, which starts the run.
        Assert.Equal(purchases, starts);
    }

    [Fact]
    public void A_restart_while_it_closes_forgets_the_purchase()
    {
        using var game = HeadlessGame.Start(level: 2);
        var purchases = game.Record(RageModeEvents.Purchased);
        var popup = BuyRage(game);
        // Dispatched while the popup is still closing, when the purchase is pending but not yet
        // announced.
        game.Dispatch(LevelEvents.Restart);
        game.WaitUntilGone(popup);

        // A second, plain close shows whether the pending purchase was really dropped, since a
        // leftover one would be announced here.
        game.Click(game.Open<RagePopupView>(PopupType.Rage)._closeButton);
        game.WaitUntilGone(popup);
        Assert.Empty(purchases);
    }

    [Fact]
    public void A_video_that_outlives_the_popup_starts_no_run_at_a_later_close()
    {
        using var game = HeadlessGame.Start(level: 2);
        var (purchases, closings) = (game.Record(RageModeEvents.Purchased), game.Record(RageModeEvents.HideWin));
        var popup = game.Open<RagePopupView>(PopupType.Rage);
        game.Click(popup._ctaButton);
        game.WaitFor<VideoCard>();

        game.Dispatch(LevelEvents.Restart);
        game.Run(3);
        // The restart closed the popup once, and the video begun before it must not close it
        // again.
        Assert.Single(closings);

        game.Click(game.Open<RagePopupView>(PopupType.Rage)._closeButton);
        game.WaitUntilGone(popup);
        Assert.Empty(purchases);
    }

    [Fact]
    public void A_failed_video_leaves_a_spinner_and_the_close_button()
    {
        using var game = HeadlessGame.Start(level: 2);
        var popup = game.Open<RagePopupView>(PopupType.Rage);
        game.Click(popup._ctaButton);
        // The popup can't be closed under a running video. The button comes back once the video
        // has failed.
        Assert.False(popup._closeButton.IsInteractable);

        game.CloseVideoEarly();
        game.Run(0.5f);
        var button = popup._ctaButton;
        Assert.Equal((false, false, true), (button._button.IsInteractable, button._videoIcon!.Node.ActiveSelf, button._spinnerTransform!.ActiveSelf));

        game.Click(popup._closeButton);
        game.WaitUntilGone(popup);
    }

    [Fact]
    public void With_no_video_ready_it_can_only_be_closed()
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup { Kit = Kits.NoVideo });
        var popup = game.Open<RagePopupView>(PopupType.Rage);
        game.Run(1);

        Assert.Equal((false, true), (popup._ctaButton._button.IsInteractable, popup._closeButton.IsInteractable));
        Assert.NotEmpty(game.KitCalls("OpenAd game_fail"));
    }

    /// <summary>Returns as the popup begins to close.</summary>
    private static RagePopupView BuyRage(HeadlessGame game)
    {
        // Recording has to begin before the click, or the wait below could miss the event.
        var closings = game.Record(RageModeEvents.HideWin);
        var popup = game.Open<RagePopupView>(PopupType.Rage);
        game.Click(popup._ctaButton);
        game.RunUntil(() => closings.Count > 0);
        return popup;
    }
}
