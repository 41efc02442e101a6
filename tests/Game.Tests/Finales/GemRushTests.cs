/*
 * Checks the chest finale of levels 5 and 11, where taps land punches that raise the multiplier
 * until a timeout, and the next tap becomes the kick that opens the chest. Some tests let the bot
 * play the whole run, while others tap, restart or stop the clock at a chosen moment. Bonus fixes
 * the settings where the payout is worked out in numbers; the rest use the game's own.
 */
namespace Zorvelkan.Tests;

public sealed class GemRushTests
{
    /// <summary>Ten blows add half of a cap of 4, which is 0.2 each.</summary>
    private static readonly GameSetup Bonus = new GameSetup()
        .Tuned<UpgradeSettings>(upgrades => (upgrades.MultiplierBase, upgrades.MultiplierIncrementValue) = (4, 0.2f))
        .Tuned<GemRushSettings>(rush => (rush.StartMultiplier, rush.GemRushMultiplier, rush.MaxChestPunches, rush.Timeout) = (1, 0.5f, 10, 3));

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    public void Punches_raise_the_multiplier_until_the_timeout_and_then_a_kick_opens_the_chest(int level)
    {
        using var game = HeadlessGame.Start(level, Bonus);
        var (punches, openings) = (game.Record(GemRushEvents.ChestDamage), game.Record(GemRushEvents.ChestOpen));
        game.Bot.PlayUntil(HeroEvents.Kick);
        Assert.True(game.Model.IsTimeout);
        Assert.True(game.Bot.PlayRun());

        Assert.Single(openings);
        Assert.InRange(punches.Count, 10, 30);
        // The multiplier takes one step more than there were ChestDamage events, so 10 punches
        // give 1 + 0.2 * 11 = 3.2.
        Assert.Equal(1 + 0.2f * (punches.Count + 1), game.Model.ActiveMultiplier, 0.01f);
        Assert.Equal(180, game.Get<HeroView>().GetRotationY(), 0.1f);

        // Balance and prize are read before PlayLevel moves on, because the prize is paid into the
        // balance afterwards.
        var (balance, prize) = (game.Model.GemsBalance, Maths.RoundToInt(game.Model.ActiveMultiplier * game.Model.GemsCollected));
        game.Bot.PlayLevel();
        game.Run(3);
        // A prize above 0 is required too, since without collected gems the comparison would hold
        // even if nothing were paid.
        Assert.True(prize > 0 && game.Model.GemsBalance >= balance + prize);
    }

    [Fact]
    public void The_chest_waits_for_a_player_who_does_not_tap()
    {
        using var game = new Course().Empty().Start(level: 5);
        game.Bot.RunToFight();
        // The wait has to outlast the timeout, so that the single tap below is already the kick
        // and not another punch.
        game.Run(15);
        Assert.Equal(HeroState.Attack, game.Model.HeroState);

        game.Tap(Finger.RestingPlace);
        Assert.Equal(HeroState.Kick, game.Model.HeroState);
    }

    /// <summary>
    /// The two delays restart the level early and late in the kick.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.4f)]
    public void A_restart_during_the_kick_wins_nothing_and_shuts_the_chest(float afterTheTap)
    {
        using var game = new Course().Empty().Start(level: 5);
        var wins = game.Record(LevelEvents.Completed);
        game.Bot.PlayUntil(HeroEvents.Kick);
        game.Run(afterTheTap);
        game.Dispatch(LevelEvents.Restart);
        // Five more seconds give any callback left over from the kick time to fire before the
        // checks.
        game.Run(5);

        var chest = game.Get<ChestView>();
        Assert.Empty(wins);
        Assert.Equal((HeroState.Idle, 0), (game.Model.HeroState, game.Get<HeroView>().GetRotationY()));
        Assert.Equal((Quaternion.Identity, false), (chest.Node.Find("Lid")!.LocalRotation, chest._shineFx.IsPlaying));
        Assert.True(game.Bot.PlayRun());
    }

    [Fact]
    public void The_time_for_free_blows_runs_out_even_while_the_game_stands_still()
    {
        using var game = HeadlessGame.Start(level: 5);
        // The fight is started by its event, without the run that leads to it.
        game.Dispatch(GameEvents.StartFighting);
        // With the game's clock stopped, the bar can only move if the timeout counts unscaled
        // time.
        Clock.TimeScale = 0;

        game.Run(game.Get<GemRushSettings>().Timeout / 2);
        Assert.Equal(0.5f, game.WaitFor<TimeoutBarView>()._progressBar.Value, 0.05f);
        Assert.False(game.Model.IsTimeout);

        game.WaitUntilGone(game.Get<TimeoutBarView>());
        Assert.True(game.Model.IsTimeout);
    }
}
