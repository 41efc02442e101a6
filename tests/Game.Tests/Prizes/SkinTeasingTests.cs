/*
 * Runs headless games in which a bot picks up a pair of shoes on the road, and checks who gets to
 * keep them. The shared course tunes the offer to start at level 8; picking up the shoes puts them
 * on the hero, and a popup later asks for a video. Its buttons, or a restart, settle the matter,
 * and the tests then read the hero's feet, the iteration count and the skin's bought state.
 */
namespace Zorvelkan.Tests;

public sealed class SkinTeasingTests
{
    private const int TeasingLevel = 8;

    private static GameSetup ShortLevel => new Course().Mobs(6, column: 8).Empty(1).Setup()
        .Tuned<SkinTeasingSettings>(shoes => (shoes.AvailableFromLevel, shoes.FirstIterationIndex) = (TeasingLevel, 0));

    [Theory]
    [InlineData(true, Kits.Usual, true)]
    [InlineData(false, Kits.Usual, false)]
    [InlineData(true, Kits.FailingVideo, false)]
    [InlineData(false, Kits.NoVideo, false)]
    public void Shoes_from_the_road_are_kept_only_for_a_watched_video(bool asksForVideo, string kit, bool isKept)
    {
        using var game = HeadlessGame.Start(TeasingLevel, ShortLevel with { Kit = kit });
        game.Bot.RunInto<SkinTeasingView>();
        Assert.True(IsShod(game));

        var buttons = game.Bot.PlayUntilShown<SkinTeasingPopupView>()._ctaButtons;
        Assert.Single(game.KitCalls("OpenAd level_up"));
        if (asksForVideo)
            game.Click(buttons._ctaButton);
        // With the failing video both buttons are clicked: the first earns nothing, so the popup
        // still has to be dismissed with the second.
        if (!isKept)
            game.Click(buttons._secondButton);

        game.WaitFor<WinPopupView>();
        game.Bot.PlayLevel();
        Assert.Equal((isKept, false), (IsShod(game), game.IsShown<SkinTeasingView>()));

        // Only stored state survives a relaunch. The iteration is 1 in each case, so a refused
        // offer counts as much as an accepted one.
        game.Relaunch();
        Assert.Equal((isKept, 1), (IsShod(game), game.Get<SkinTeasingModel>().Iteration));
        Assert.Equal(isKept, game.Skin(SkinType.Shoes, 0).IsBought);
    }

    [Fact]
    public void A_restart_closes_the_popup_and_puts_the_shoes_back_and_shoes_passed_by_are_not_offered()
    {
        using var game = HeadlessGame.Start(TeasingLevel, ShortLevel);
        var stand = game.Bot.RunInto<SkinTeasingView>();
        var popup = game.Bot.PlayUntilShown<SkinTeasingPopupView>();
        game.Dispatch(LevelEvents.Restart);
        game.WaitUntilGone(popup);
        Assert.Equal((false, true), (IsShod(game), stand.Node.ActiveSelf));

        // The edge lane keeps him clear of the shoes, so the single ad call counted below is the
        // one from before the restart.
        game.Bot.Lane = game.Get<HeroSettings>().MaxMoveOffsetX;
        game.Bot.PlayLevel();
        Assert.Single(game.KitCalls("OpenAd level_up"));
        Assert.Equal(1, game.Get<SkinTeasingModel>().Iteration);
    }

    [Theory]
    [InlineData(6, Kits.Usual)]
    [InlineData(TeasingLevel, Kits.TestPackage)]
    public void There_are_no_shoes_on_early_levels_or_once_all_are_owned(int level, string kit)
    {
        using var game = HeadlessGame.Start(level, ShortLevel with { Kit = kit });
        Assert.False(game.IsShown<SkinTeasingView>());
    }

    private static bool IsShod(HeadlessGame game) => game.All<ShoesSkinView>().TrueForAll(foot => foot.Node.Children.Count > 0);
}
