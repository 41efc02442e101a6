/*
 * Checks the daily offer of gems and a hat for one video: when it opens by itself, how its
 * countdown runs, and what is paid and saved. `Offering` makes it due at level 14 with a
 * 300-second timer, and `Offer` reports whether the button and the popup are showing. Tests pass
 * time in two ways, by running the game or by relaunching it after a given gap, since both the
 * daily limit and the countdown must hold while the game is closed.
 */
namespace Zorvelkan.Tests;

public sealed class LimitedOfferTests
{
    private const int Level = 14;

    private static readonly GameSetup Offering = new GameSetup().Tuned<LimitedOfferSettings>(offer =>
        (offer.ShowAfterLevel, offer.TimerInSeconds) = (Level, 300));

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(8)]
    public void It_opens_by_itself_once_on_each_local_day(int zone)
    {
        using var game = HeadlessGame.Start(Level, Offering with { UtcOffset = TimeSpan.FromHours(zone) });
        // Midnight is taken from the game's own clock, in the zone under test. The relaunches then
        // land one minute after the start, at 23:59, at 00:01 and at 23:01 of the new day.
        var midnight = Clock.Now.Date.AddDays(1);
        Assert.Equal((true, true), Offer(game));

        game.Relaunch(TimeSpan.FromMinutes(1));
        // One minute is within the 300-second timer, so the button remains, but the popup does not
        // open by itself again on the same day.
        Assert.Equal((true, false), Offer(game));

        game.Relaunch(midnight.AddMinutes(-1) - Clock.Now);
        Assert.Equal((false, false), Offer(game));

        game.Relaunch(TimeSpan.FromMinutes(2));
        Assert.Equal((true, true), Offer(game));

        game.Relaunch(TimeSpan.FromHours(23));
        Assert.Equal((false, false), Offer(game));
    }

    [Fact]
    public void The_countdown_goes_on_over_a_relaunch_and_a_second_look_and_takes_the_button_with_it()
    {
        using var game = HeadlessGame.Start(Level, Offering.Tuned<LimitedOfferSettings>(offer => offer.TimerInSeconds = 60));
        game.Relaunch(TimeSpan.FromSeconds(45));

        var popup = game.Get<LimitedOfferPopupView>();
        game.Click(game.Get<LimitPackageButtonView>());
        // Of 60 seconds, 45 passed while the game was closed, which leaves at most 15; the lower
        // bound allows for time spent on loading and clicking. Comparing the texts works because
        // both parts have two digits.
        Assert.InRange(popup._txtTimer.Text, "00:05", "00:15");

        // Sixteen seconds outlast the 15 that can be left at most.
        game.Run(16);
        Assert.Equal(("00:00", false), (popup._txtTimer.Text, game.IsShown<LimitPackageButtonView>()));
    }

    [Fact]
    public void The_video_pays_gems_and_hat_once_and_for_good()
    {
        using var game = HeadlessGame.Start(Level, Offering with { Kit = Kits.InstantVideo });
        var button = game.Get<LimitedOfferPopupView>()._ctaButton._button;
        game.Click(button);
        // The instant video may already have paid by now, so these taps test that the button gives
        // nothing more while the offer is closing.
        for (var i = 0; i < 10; i++)
            game.TapOn(button);

        // With no frame between the two popups in which a tap could start the run.
        game.RunUntil(() => !game.IsShown<LimitedOfferPopupView>());
        var skinPopup = game.WaitFor<SkinPopupView>(timeoutSeconds: 0);
        game.Bot.WatchesVideos = true;
        game.Bot.PlayUntil(() => !skinPopup.Node.ActiveSelf);
        game.Relaunch();

        var skins = game.Get<SkinShopModel>();
        Assert.Equal((game.Get<LimitedOfferSettings>().GemsAmount, 1), (game.Model.GemsBalance, skins.UnlockedSkins));
        Assert.True(game.Skin(SkinType.Hat, 0).IsBought);
        Assert.Equal((false, false), Offer(game));
    }

    /// <summary>
    /// Each delay quits at a different stage of the show. The rewards must therefore be saved when
    /// the video ends and not when an animation does.
    /// </summary>
    [Theory]
    [InlineData(0.2f)] // The gems are in the air.
    [InlineData(1.2f)] // The offer is closing.
    [InlineData(3)] // The hat is on show.
    public void Quitting_after_the_video_loses_neither_gems_nor_hat(float seconds)
    {
        using var game = HeadlessGame.Start(Level, Offering with { Kit = Kits.InstantVideo });
        game.Click(game.Get<LimitedOfferPopupView>()._ctaButton);
        game.Run(seconds);
        game.Relaunch();

        Assert.Equal((game.Get<LimitedOfferSettings>().GemsAmount, 1), (game.Model.GemsBalance, game.Get<SkinShopModel>().UnlockedSkins));
        Assert.True(game.Skin(SkinType.Hat, 0).IsBought);
        Assert.Equal((false, false), Offer(game));
    }

    [Fact]
    public void The_request_for_a_rating_waits_until_it_is_closed()
    {
        // Both popups are made due at the same level, so that they compete for the same moment.
        var setup = Offering.Tuned<RateUsSettings>(rating => rating.RequestOnLevel = Level);
        using var game = HeadlessGame.Start(Level, setup with { Options = new() { Edition = Edition.Global } });
        Assert.False(game.IsShown<RateUsPopupView>());

        game.Click(game.Get<LimitedOfferPopupView>()._closeButton);
        Assert.True(game.IsShown<RateUsPopupView>());
    }

    [Theory]
    [InlineData(Kits.NoVideo, false)]
    [InlineData(Kits.FailingVideo, true)]
    public void Without_a_working_video_nothing_is_paid_and_the_run_can_start(string kit, bool isOffered)
    {
        using var game = HeadlessGame.Start(Level, Offering with { Kit = kit });
        // With no video ready, neither the button nor the popup appears. A video that will fail is
        // not known in advance, so the offer is still made.
        Assert.Equal((isOffered, isOffered), Offer(game));

        if (isOffered)
        {
            var popup = game.Get<LimitedOfferPopupView>();
            game.Click(popup._ctaButton);
            game.Click(popup._closeButton);
            // A click on an upgrade with no gems and a failing video must not raise the kick
            // level, which is checked below.
            game.Click(game.Get<UpgradeButtonsView>().KickItem);
            game.Run(2);
        }

        game.Bot.PlayUntil(LevelEvents.Started);
        // The failed video must not count as having taken today's offer.
        Assert.Equal((0, 0, false), (game.Model.GemsBalance, game.Model.KickLevel, game.Model.HasGetLimitOfferToday));
    }

    [Fact]
    public void A_restart_closes_it_with_the_usual_announcement()
    {
        using var game = HeadlessGame.Start(Level, Offering);
        var closings = game.Record(GameEvents.LimitedOfferHide);
        game.Dispatch(LevelEvents.Restart);
        game.WaitUntilGone(game.Get<LimitedOfferPopupView>());
        Assert.Single(closings);
    }

    private static (bool HasButton, bool IsOpen) Offer(HeadlessGame game) =>
        (game.IsShown<LimitPackageButtonView>(), game.IsShown<LimitedOfferPopupView>());
}
