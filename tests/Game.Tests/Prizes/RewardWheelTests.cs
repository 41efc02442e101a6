/*
 * Checks the reward wheel on the win popup, where the wedge it stops on decides what the
 * multiplied claim pays. `Win` plays a run and fixes its results, `OpenChest` stops the wheel on
 * the gift box and returns what was paid and which prize was shown, and `FinishAndRelaunch`
 * completes the level and restarts the game so that later checks read saved state. Chests follow
 * the reward order set in `ShortLevel`: gems, then a skin, then keys. That makes the order of the
 * calls within a test matter.
 */
namespace Zorvelkan.Tests;

public sealed class RewardWheelTests
{
    private static GameSetup ShortLevel => new Course().Mobs(7).Setup().Tuned<CtaWheelSettings>(wheel =>
        (wheel.Rewards, wheel.GemsMultiplierRange) = ([RewardType.Gems, RewardType.Skin, RewardType.Keys], new FloatRange(4, 6)));

    /// <summary>
    /// The base is 1.5 x 7 = 10.5. Doubled it is 21, and tripled it is 31.5, shown as 32, so the
    /// factor is applied before rounding.
    /// </summary>
    [Theory]
    [InlineData(CtaWheelWedgeType.DoubleRewards, "双倍领取", 21)]
    [InlineData(CtaWheelWedgeType.TripleRewards, "三倍领取", 32)]
    public void The_button_shows_what_its_wedge_pays(CtaWheelWedgeType wedge, string caption, int gems)
    {
        using var game = HeadlessGame.Start(level: 1, ShortLevel);
        var button = Win(game)._claimMultipliedButton;
        game.StopWheelOn(wedge);
        game.WaitFor<VideoCard>();
        game.Run(1);
        Assert.Equal((caption, $"{gems}"), (button._text.Text, button._rewardsText.Text));

        FinishAndRelaunch(game);
        Assert.Equal(gems, game.Model.GemsBalance);
    }

    [Fact]
    public void Chest_after_chest_gives_gems_a_hat_and_a_key_and_shows_what_is_paid()
    {
        using var game = HeadlessGame.Start(level: 1, ShortLevel);

        var (paid, prize) = OpenChest(game);
        Assert.Equal("Gems Prize", prize);
        // The gems multiplier lies between 4 and 6, so the payment lies between 10.5 x 4 = 42 and
        // 10.5 x 6 = 63.
        Assert.InRange(paid, 42, 63);
        FinishAndRelaunch(game);
        Assert.Equal(paid, game.Model.GemsBalance);

        // A skin or a key comes on top of the plain reward of 10 and does not multiply it.
        Assert.Equal((10, "Skin Prize"), OpenChest(game));
        game.TakeSkin();
        FinishAndRelaunch(game);
        Assert.Equal(SkinState.Equipped, Hats(game)[^1].State);

        Assert.Equal((10, "Key Prize"), OpenChest(game, expectedKeys: 1));
        FinishAndRelaunch(game);
        // All three chests moved the chest counter on, but the skin counter moved just once, with
        // the hat.
        Assert.Equal((3, 1), (game.Get<CtaWheelModel>().GiftBoxIteration, game.Get<CtaWheelModel>().SkinIteration));
    }

    [Fact]
    public void A_second_chest_in_one_sitting_opens_too_and_one_cut_off_by_a_restart_is_not_used_up()
    {
        using var game = HeadlessGame.Start(level: 1, ShortLevel);
        var claims = game.Record(GameEvents.ClaimRewards);
        Win(game);
        game.StopWheelOn(CtaWheelWedgeType.GiftBox);
        // The restart comes when the prize is visible but not yet claimed, the last moment at
        // which it can still be cut off.
        game.RunUntil(() => game.Get<CtaWheelView>()._gemsPrize.ActiveSelf);
        game.Dispatch(LevelEvents.Restart);
        game.Run(3);
        Assert.Empty(claims);

        // Gems are first in the order of rewards, so getting them again shows that the interrupted
        // chest did not move the counter.
        Assert.Equal("Gems Prize", OpenChest(game).Prize);
        game.Bot.PlayLevel();
        Assert.Equal(1, game.Get<CtaWheelModel>().GiftBoxIteration);
    }

    [Fact]
    public void The_chest_gives_the_highest_locked_hat_when_its_counter_has_run_off_the_shelf_and_then_gems()
    {
        using var game = HeadlessGame.Start(level: 1, ShortLevel.Holding(RewardType.Skin) with
        {
            Stored = new() { [CtaWheelModel.StateKey] = """{"SkinIteration":99}""" },
        });
        // Hat 5 is left as the one locked hat, so the counter of 99 has to fall back to it. Once
        // it is taken, a chest set to give skins must turn to gems.
        Hats(game).Where(hat => hat.Index != 5).Own();

        OpenChest(game);
        game.TakeSkin();
        game.Bot.PlayLevel();
        Assert.Equal(SkinState.Equipped, Hats(game)[5].State);
        Assert.Equal("Gems Prize", OpenChest(game).Prize);
    }

    [Theory]
    [InlineData(Kits.Usual, true)]
    [InlineData(Kits.FailingVideo, true)]
    [InlineData(Kits.NoVideo, false)]
    public void Without_a_watched_video_the_plain_reward_is_all_there_is(string kit, bool hasWheel)
    {
        using var game = HeadlessGame.Start(level: 1, ShortLevel.Holding(RewardType.Skin) with { Kit = kit });
        var popup = Win(game);
        Assert.Equal(hasWheel, game.IsShown<CtaWheelView>());
        if (hasWheel)
            game.StopWheelOn(CtaWheelWedgeType.GiftBox);
        // The usual kit's video would succeed, so it is closed early to leave it unwatched. The
        // failing kit needs no such step.
        if (kit == Kits.Usual)
            game.CloseVideoEarly();

        game.Click(popup._claimButton);
        FinishAndRelaunch(game);
        Assert.Equal((10, 0), (game.Model.GemsBalance, game.Get<CtaWheelModel>().GiftBoxIteration));
        Assert.All(Hats(game), hat => Assert.Equal(SkinState.Locked, hat.State));
    }

    /// <summary>The results are fixed at 1.5 x 7, whose double and triple round differently from the plain 10.</summary>
    private static WinPopupView Win(HeadlessGame game)
    {
        // The results are replaced after the run has ended and before the popup is awaited, so
        // that the real counts of the run do not reach the reward.
        Assert.True(game.Bot.PlayRun());
        (game.Model.ActiveMultiplier, game.Model.MobsCollected, game.Model.GemsCollected) = (1.5f, 7, 40);
        return game.WaitFor<WinPopupView>();
    }

    private static (int Paid, string Prize) OpenChest(HeadlessGame game, int expectedKeys = 0)
    {
        var button = Win(game)._claimMultipliedButton;
        // Recording starts after the win and before the wheel stops, so just this chest's claim
        // and keys are counted.
        var (claims, keys) = (game.Record(GameEvents.ClaimRewards), game.Record(ChestRoomEvents.KeyCollected));
        game.StopWheelOn(CtaWheelWedgeType.GiftBox);
        // The amount stays hidden until the chest is open, and must then equal what was paid.
        Assert.Equal("???", button._rewardsText.Text);
        game.RunUntil(() => claims.Count > 0);

        var (wheel, paid) = (game.Get<CtaWheelView>(), claims[0].Amount);
        Assert.Equal(($"{paid}", $"{paid}", expectedKeys), (button._rewardsText.Text, wheel._gemsAmountText.Text, keys.Count));
        return (paid, new[] { wheel._gemsPrize, wheel._skinPrize, wheel._keyPrize }.Single(prize => prize.ActiveInHierarchy).Name);
    }

    private static SkinData[] Hats(HeadlessGame game) => game.Get<SkinShopModel>().GetSkinsData(SkinType.Hat, SkinRarity.Common);

    private static void FinishAndRelaunch(HeadlessGame game)
    {
        // After a claim the game may already have returned to the start of the next level; playing
        // on then would finish an extra level.
        if (game.Model.HeroState != HeroState.Idle)
            game.Bot.PlayLevel();

        game.Run(3);
        game.Relaunch();
    }
}
