/*
 * Short courses with one obstacle, or an empty road for the crowd case, check what a hit does to
 * the hero: the run is lost once, a revive sets his size, a restart clears the defeat. Each test
 * starts its own headless game, lets the bot play to a moment or dispatches the event itself, and
 * then reads HeroState and the level from the model.
 */
namespace Zorvelkan.Tests;

public sealed class FallingTests
{
    private static readonly Course ObstacleCourse = new Course().Empty().Obstacle(1).Empty();

    [Fact]
    public void Further_hits_while_he_is_down_or_getting_up_do_not_lose_the_run_again()
    {
        using var game = ObstacleCourse.Start();
        var fails = game.Record(LevelEvents.Failed);
        game.Bot.WatchesVideos = true;
        game.Bot.RunInto<ObstacleView>();

        // One extra hit lands while the revive popup is up and another right after the Revive
        // event, before he is Running again. Both must leave the list of fails at its single
        // entry.
        game.WaitFor<RevivePopupView>();
        game.Dispatch(GameEvents.CollideObstacle);
        game.Bot.PlayUntil(GameEvents.Revive);
        game.Dispatch(GameEvents.CollideObstacle);
        game.Bot.PlayUntil(() => game.Model.HeroState == HeroState.Running);

        Assert.Equal([FailType.Obstacle], fails);
        Assert.False(game.Model.IsHeroBeaten);
    }

    [Fact]
    public void A_gem_rush_restarted_after_a_fall_starts_with_him_unbeaten()
    {
        using var game = ObstacleCourse.Start(level: 5);
        game.Bot.RunInto<ObstacleView>();
        Assert.True(game.Model is { IsGemRushMode: true, IsHeroBeaten: true });

        game.Bot.PlayUntil(LevelEvents.Restart);

        Assert.Equal((HeroState.Idle, false), (game.Model.HeroState, game.Model.IsHeroBeaten));
    }

    /// <summary>
    /// With a multiplier of 1.25 an enemy's victim goes from 7 to 8, since 8.75 is cut down and not
    /// rounded. A boss lifts him to the maximum of 20, but a hero already at 25 is not shrunk to
    /// it. An obstacle changes nothing.
    /// </summary>
    [Theory]
    [InlineData(FailType.Obstacle, 7, 7)]
    [InlineData(FailType.Enemy, 7, 8)]
    [InlineData(FailType.Boss, 7, 20)]
    [InlineData(FailType.Boss, 25, 25)]
    public void A_revive_sizes_him_for_what_beat_him(FailType failType, int before, int after)
    {
        using var game = ObstacleCourse.Start(tune: content => content.Get<HeroSettings>().ReviveLevelMultiplier = 1.25f);
        (game.Model.HeroLevel, game.Model.HeroMaxLevel) = (before, 20);

        game.Dispatch(GameEvents.Revive, failType);

        Assert.Equal((HeroState.Revive, after), (game.Model.HeroState, game.Model.HeroLevel));
    }

    [Fact]
    public void In_a_crowd_a_hit_only_makes_him_blink()
    {
        using var game = new Course().Empty(8).Start();
        var (body, finished) = (game.Get<HeroView>()._renderer, game.Record(GameEvents.BlinkFinished));
        game.Bot.PlayUntil(LevelEvents.Started);
        (game.Model.LevelType, game.Model.CrowdLevel) = (LevelType.CrowdMode, 2);

        game.Dispatch(GameEvents.CollideObstacle);
        // Waiting for the body to vanish first proves that he blinked at all; the final check then
        // proves that the blink ends with the body visible.
        game.RunUntil(() => !body.Enabled);
        game.RunUntil(() => finished.Count > 0);

        Assert.Equal((HeroState.Running, true), (game.Model.HeroState, body.Enabled));
    }
}
