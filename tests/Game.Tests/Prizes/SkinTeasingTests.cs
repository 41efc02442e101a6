namespace Zorvelkan.Tests;

public sealed class SkinTeasingTests
{
    private const int TeasingLevel = 8;

    private static GameSetup ShortLevel => new Course().Mobs(6, column: 8).Empty(1).Setup();

    [Theory]
    [InlineData(true, "{}", true)]
    [InlineData(false, "{}", false)]
    [InlineData(true, PopupPlay.FailingVideo, false)]
    [InlineData(false, PopupPlay.NoVideo, false)]
    public void Shoes_from_the_road_are_kept_only_for_a_watched_video(bool asksForVideo, string kit, bool isKept)
    {
        using var game = HeadlessGame.Start(TeasingLevel, ShortLevel with { Kit = kit });
        game.Bot.RunInto<SkinTeasingView>();
        Assert.True(IsShod(game));

        var buttons = game.Bot.PlayUntilShown<SkinTeasingPopupView>()._ctaButtons;
        Assert.Contains("OpenAd level_up", game.KitCalls("OpenAd"));
        if (asksForVideo)
            game.Click(buttons._ctaButton);
        if (!isKept)
            game.Click(buttons._secondButton);

        game.WaitFor<WinPopupView>();
        game.Bot.PlayLevel();
        Assert.Equal((isKept, false), (IsShod(game), game.IsShown<SkinTeasingView>()));

        game.Relaunch();
        Assert.Equal((isKept, 1), (IsShod(game), game.Get<SkinTeasingModel>().Iteration));
        Assert.Equal(isKept, game.Get<SkinShopModel>().GetSkinData(SkinType.Shoes, SkinRarity.Common, 0).IsBought);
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

        game.Bot.Lane = game.Get<HeroSettings>().MaxMoveOffsetX;
        game.Bot.PlayLevel();
        Assert.Single(game.KitCalls("OpenAd level_up"));
        Assert.Equal(1, game.Get<SkinTeasingModel>().Iteration);
    }

    [Theory]
    [InlineData(6, "{}")]
    [InlineData(TeasingLevel, """{"PackageMode": "common"}""")]
    public void There_are_no_shoes_on_early_levels_or_once_all_are_owned(int level, string kit)
    {
        using var game = HeadlessGame.Start(level, new GameSetup { Kit = kit });
        Assert.False(game.IsShown<SkinTeasingView>());
    }

    private static bool IsShod(HeadlessGame game) => game.All<ShoesSkinView>().TrueForAll(foot => foot.Node.Children.Count > 0);
}
