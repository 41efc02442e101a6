/*
 * Covers the rage bar and the two ways into rage: filling the bar with mobs, or accepting the
 * offer behind the side button. Enter and Exit are recorded and their moments subtracted to
 * measure how long rage lasted. The helper at the end sets how many of a level's mobs are not
 * needed to fill the bar, which decides when it is full.
 */
namespace Zorvelkan.Tests;

public sealed class RageBarTests
{
    /// <summary>
    /// The mobs needed are those in the level less the spare ones: 13 - 1 = 12. With as many spare
    /// as present, or more, as in 6 - 9, one mob is still required.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 12)] // Twelve twelfths fall just short of 1.
    [InlineData(6, 6, 1)]
    [InlineData(6, 9, 1)]
    public void The_bar_fills_before_the_last_mobs_and_rage_lasts_its_time(int mobs, int spareMobs, int mobsToFill)
    {
        using var game = Start(new Course { AllowsRage = true }.Mobs(mobs).Empty(16), spareMobs);
        var (starts, ends) = (game.Record(RageModeEvents.Enter), game.Record(RageModeEvents.Exit));

        game.Bot.PlayUntil(RageModeEvents.Enter);
        Assert.Equal((mobsToFill, true), (game.Model.MobsCollected, game.Model.IsRageMode));

        game.Bot.PlayUntil(RageModeEvents.Exit);
        // Recorded moments are frame numbers, so dividing by 60 gives seconds. The tolerance of
        // 0.05 allows three frames.
        Assert.Equal(game.Get<RageSettings>().RageDuration, (ends.Single() - starts.Single()) / 60f, 0.05f);
    }

    [Fact]
    public void A_wrong_mob_takes_back_more_than_a_right_one_gave()
    {
        using var game = Start(new Course { AllowsRage = true }.Mobs(5).Road("....b....").Empty(4).Mobs(5), spareMobs: 0);
        game.Bot.Lane = 0;
        game.Bot.PlayUntil(HeroEvents.ScaleDecreased);
        // The fill moves gradually, so it is read only after it has had time to settle.
        game.Run(0.6f);

        // Five right mobs give a step each and the wrong one takes back the multiplier's worth.
        // With no spare mobs a step is one part in MaxMobsInLevel, which includes the five mobs
        // farther on.
        var steps = 5 - game.Get<RageSettings>().ProgressDecreaseStepMultiplier;
        Assert.Equal(steps / game.Model.MaxMobsInLevel, game.Get<RageBarView>()._barImage.FillAmount, 0.01f);
    }

    [Fact]
    public void Rage_bought_at_the_side_button_outlasts_earned_rage_and_ends_at_the_boss()
    {
        using var game = HeadlessGame.Start(level: 9, new Course { AllowsRage = true }.Empty(12).Setup()
            .Tuned<RageSettings>(rage => rage.PopupAvailableFromLevel = 8)
            .Tuned<ArenaShaftSettings>(shaft => shaft.IsAvailable = false));
        var (starts, ends) = (game.Record(RageModeEvents.Enter), game.Record(RageModeEvents.Exit));
        var arrivals = game.Record(BossEvents.Reached);

        // Being visible is not enough for a click; the button must also be free to receive a
        // press.
        game.Bot.PlayUntil(() => HitTest.CanPress(game.Get<RageButtonView>()._button.Rect));
        game.Click(game.Get<RageButtonView>());
        game.Click(game.WaitFor<RagePopupView>()._ctaButton);
        game.RunUntil(() => arrivals.Count > 0);

        // Equal lists mean one end of rage, in the very frame of reaching the boss. The check
        // below then shows that the usual duration had already passed by then.
        Assert.Equal(arrivals, ends);
        Assert.True((ends[0] - starts[0]) / 60f > game.Get<RageSettings>().RageDuration);
    }

    /// <summary>
    /// From level 8 the button is there, and on 10 the offer also opens by itself. Without videos
    /// there is neither. Level 13 would be the next in the row of three, but the popup gives way to
    /// the daily offer.
    /// </summary>
    [Theory]
    [InlineData(7, null, false, false)]
    [InlineData(9, null, true, false)]
    [InlineData(10, null, true, true)]
    [InlineData(10, Kits.NoVideo, false, false)]
    [InlineData(13, null, true, false)] // The daily offer is up.
    public void The_offer_opens_by_itself_on_every_third_level(int level, string? kit, bool hasButton, bool isOpen)
    {
        using var game = HeadlessGame.Start(level, new GameSetup { Kit = kit }
            .Tuned<RageSettings>(rage => rage.PopupAvailableFromLevel = 8)
            .Tuned<LimitedOfferSettings>(daily => daily.ShowAfterLevel = 13));
        Assert.Equal((hasButton, isOpen), (game.IsShown<RageButtonView>(), game.IsShown<RagePopupView>()));
    }

    private static HeadlessGame Start(Course course, int spareMobs) =>
        course.Start(tune: content => content.Get<RageSettings>().MinMobsForRageCollect = spareMobs);
}
