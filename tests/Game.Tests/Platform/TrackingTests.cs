/*
 * Compares the progression and design events sent to the kit with what happened in a level: a win,
 * a loss with its cause, or a start. Levels are passed to the game counting from 0 but reported
 * counting from 1, so level 2 appears as "003".
 */
namespace Zorvelkan.Tests;

public sealed class TrackingTests
{
    [Fact]
    public void A_won_level_is_told_from_start_to_finish()
    {
        using var game = HeadlessGame.Start();
        game.Bot.PlayLevel();

        Assert.Equal([Progression("Start", "001"), Progression("Complete", "001")], game.KitCalls("Progression", "Design "));
    }

    [Fact]
    public void A_lost_run_is_told_with_its_cause()
    {
        using var game = HeadlessGame.Start(level: 2);
        game.Bot.RunInto<ObstacleView>();
        game.WaitFor<RevivePopupView>();

        // The same level has three digits in the progression event and two in the design event.
        Assert.Equal(
            [Progression("Start", "003"), Progression("Fail", "003"), $"Design {game.Bot.LastFail}Fail:03"],
            game.KitCalls("Progression", "Design "));
    }

    [Theory]
    [InlineData(49, FailType.Wall, "050", "WallFail:50")]
    [InlineData(50, FailType.Wall, "051", null)]
    [InlineData(4, FailType.BigBoss, "005", null)]
    public void The_cause_of_a_loss_is_told_for_the_first_fifty_levels(int level, FailType cause, string number, string? designEvent)
    {
        using var game = HeadlessGame.Start(level);
        game.Dispatch(LevelEvents.Failed, cause);

        Assert.Equal([Progression("Fail", number)], game.KitCalls("Progression"));
        // Index 49 is the fiftieth level and the last whose cause is told. A loss to the big boss
        // sends no design event even at index 4.
        Assert.Equal(designEvent == null ? [] : [$"Design {designEvent}"], game.KitCalls("Design " + cause));
    }

    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(5, false, 0)]
    [InlineData(2, true, 0)]
    public void A_start_is_told_once_and_never_for_a_bonus_level_or_a_development_build(int level, bool isDev, int starts)
    {
        using var game = HeadlessGame.Start(level, new GameSetup { Options = new() { IsDev = isDev } });
        game.Bot.PlayUntil(LevelEvents.Started);
        // Starts the same level a second time, which must not raise the count for level 2 above 1.
        game.Relaunch();
        game.Bot.PlayUntil(LevelEvents.Started);

        Assert.Equal(starts, game.KitCalls("Progression Start").Length);
    }

    private static string Progression(string name, string level) => $"Progression {name} level={level} stage= score=-1";
}
