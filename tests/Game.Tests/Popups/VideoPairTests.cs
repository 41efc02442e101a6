/*
 * Checks the video button and the plain button on the free-upgrade popup, in a headless game
 * started at level 2. `Open` shows the popup with a callback that raises `_upgrades`, and `Shown`
 * reads which buttons are visible, so each test can compare what is on screen with what was paid.
 * The tests advance game time explicitly between steps, so the lengths of the waits are part of
 * what they check.
 */
namespace Zorvelkan.Tests;

/// <summary>The pair of buttons, as it stands on the free-upgrade popup.</summary>
public sealed class VideoPairTests
{
    /// <summary>
    /// Counts calls of the popup's callback over all popups opened in one test. xUnit builds a new
    /// instance of the class for each test, so it starts at 0.
    /// </summary>
    private int _upgrades;

    [Fact]
    public void The_plain_button_comes_late_and_declines()
    {
        using var game = HeadlessGame.Start(level: 2);
        var pair = Open(game);

        game.Run(pair.DelayShowButton - 0.2f);
        Assert.Equal((true, false), Shown(pair));

        // The timeout covers the 0.2 seconds left of the delay plus 0.4 for the button to become
        // clickable, so one that comes much later fails here.
        game.Click(pair._secondButton, timeoutSeconds: 0.6f);
        Assert.Equal((false, 0), (game.IsShown<FreeUpgradePopupView>(), _upgrades));
    }

    [Fact]
    public void While_a_video_is_pending_no_button_answers_and_it_pays_once()
    {
        using var game = HeadlessGame.Start(level: 2);
        var pair = Open(game);
        game.Run(3);

        game.Click(pair._ctaButton);
        Assert.False(pair._ctaButton._button.IsInteractable || pair._secondButton._button.IsInteractable);

        game.Run(5);
        Assert.Equal((false, 1), (game.IsShown<FreeUpgradePopupView>(), _upgrades));
    }

    [Fact]
    public void A_video_that_outlives_its_popup_pays_nothing_and_the_next_one_works()
    {
        using var game = HeadlessGame.Start(level: 2);
        game.Click(Open(game)._ctaButton);
        game.WaitFor<VideoCard>();
        game.Dispatch(LevelEvents.Restart);
        game.Run(3);
        Assert.Equal(0, _upgrades);

        // Both popups raise the same counter, so ending at 1 also shows that the abandoned video
        // did not pay late.
        game.Click(Open(game)._ctaButton);
        game.Run(3);
        Assert.Equal(1, _upgrades);
    }

    [Fact]
    public void With_no_video_ready_only_a_free_bonus_can_be_taken()
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup { Kit = Kits.NoVideo });
        var pair = Open(game);
        Assert.Equal((false, true), Shown(pair));

        pair.SetAdsAvailable(false);
        Assert.False(pair._ctaButton._videoIcon!.Node.ActiveSelf);
        game.Click(pair._ctaButton);
        Assert.Equal(1, _upgrades);
    }

    [Fact]
    public void A_disabled_video_button_stays_untouchable_after_fading_in()
    {
        using var game = HeadlessGame.Start(level: 2);
        var pair = Open(game);
        pair.SetCtaEnabled(false);
        game.Run(1);

        Assert.False(HitTest.CanPress(pair._ctaButton._button.Rect));
    }

    [Fact]
    public void A_fading_pair_is_switched_off_only_when_its_buttons_are_gone()
    {
        using var game = HeadlessGame.Start(level: 2);
        var pair = Open(game);
        game.Run(3);

        pair.Hide();
        game.Run(0.1f);
        Assert.Equal((true, true), Shown(pair));
        game.WaitUntilGone(pair);
    }

    [Fact]
    public void A_store_that_forbids_the_video_sign_never_sees_it()
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup { Kit = """{"Switches": {"vlogo": "0"}}""" });
        var pair = Open(game);
        pair.SetAdsAvailable(true);

        Assert.False(pair._ctaButton._videoIcon!.Node.ActiveSelf);
    }

    /// <summary>
    /// Being active in the hierarchy requires active parents too, so a button inside a switched-off
    /// pair counts as not shown.
    /// </summary>
    private static (bool Cta, bool Second) Shown(CtaButtonsPairView pair) =>
        (pair._ctaButton.Node.ActiveInHierarchy, pair._secondButton.Node.ActiveInHierarchy);

    private CtaButtonsPairView Open(HeadlessGame game) =>
        game.Open<FreeUpgradePopupView>(PopupType.FreeUpgrade, new FreeUpgradePopupData(() => _upgrades++))._ctaButtonsPair;
}
