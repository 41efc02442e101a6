/*
 * Checks the one-time offer of a special kick: who learns it, when it appears and when it gives
 * way. `Offering` makes it available from level 9 and starts its counter at 1. The counter moves
 * on each time the popup is shown, whatever the player answers, so the tests read it next to the
 * kick actually worn.
 */
namespace Zorvelkan.Tests;

public sealed class OneTimeOfferTests
{
    private const int OfferLevel = 9;

    [Theory]
    [InlineData(true, Kits.Usual, true)]
    [InlineData(false, Kits.Usual, false)]
    [InlineData(true, Kits.FailingVideo, false)]
    [InlineData(false, Kits.NoVideo, false)]
    public void The_kick_is_learnt_only_for_a_watched_video_and_each_showing_moves_the_counter_on(bool asksForVideo, string kit, bool isLearnt)
    {
        using var game = HeadlessGame.Start(OfferLevel - 1, Offering(new Course().Mobs(6).Setup()) with { Kit = kit });
        game.Bot.PlayLevel();
        var popup = game.WaitFor<OneTimeOfferPopupView>();
        if (asksForVideo)
            game.Click(popup._ctaButtons._ctaButton);
        // When no kick was earned the popup is still open, including after a failed video, and has
        // to be declined before play goes on.
        if (!isLearnt)
            game.Click(popup._ctaButtons._secondButton);

        game.WaitUntilGone(popup);
        Assert.Equal(HeroState.Idle, game.Model.HeroState);
        game.Relaunch();
        Assert.Equal(isLearnt ? 1 : 0, WornKick(game));
        // The counter starts at 1 and goes to 2 when the popup follows the won level. The relaunch
        // at level 9 shows it again, which makes 3.
        Assert.Equal(3, game.Get<OneTimeOfferModel>().Iteration);
    }

    [Fact]
    public void It_shows_once_at_start_and_a_restart_clears_it_away()
    {
        using var game = HeadlessGame.Start(OfferLevel, Offering(new GameSetup()));
        var (popup, hides) = (game.WaitFor<OneTimeOfferPopupView>(), game.Record(PopupEvents.PopupHide));
        Assert.Single(game.KitCalls("OpenAd extra_fail"));
        // Read straight from the store while the popup is still open: the showing is saved before
        // the player answers.
        Assert.Equal(2, Store.GetInt(OneTimeOfferModel.IterationKey));

        game.Dispatch(LevelEvents.Restart);
        game.WaitUntilGone(popup);
        Assert.False(game.Get<OneTimeOfferPopupSceneView>()._skinCamera.Enabled);
        Assert.Equal([PopupType.OneTimeOffer], hides);
    }

    /// <summary>
    /// The rows follow the order in the test's name. Level 99 keeps the daily offer out of the
    /// first three, and in the last one both offers fall on level 9 and this one must yield.
    /// </summary>
    [Theory]
    [InlineData(6, Kits.Usual, 99)]
    [InlineData(11, Kits.Usual, 99)]
    [InlineData(OfferLevel, Kits.TestPackage, 99)]
    [InlineData(OfferLevel, Kits.Usual, OfferLevel)]
    public void It_stays_away_early_between_its_levels_with_every_kick_owned_and_under_the_daily_offer(int level, string kit, int dailyOfferLevel)
    {
        var setup = Offering(new GameSetup { Kit = kit }).Tuned<LimitedOfferSettings>(daily => daily.ShowAfterLevel = dailyOfferLevel);
        using var game = HeadlessGame.Start(level, setup);
        Assert.False(game.IsShown<OneTimeOfferPopupView>());
    }

    private static GameSetup Offering(GameSetup setup) =>
        setup.Tuned<OneTimeOfferSettings>(offer => (offer.AvailableFromLevel, offer.FirstIterationIndex) = (OfferLevel, 1));

    private static int WornKick(HeadlessGame game) => game.Get<SkinShopModel>().GetActiveSkinIndex(SkinType.Kick);
}
