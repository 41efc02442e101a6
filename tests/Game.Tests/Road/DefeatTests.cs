/*
 * Loses level 3 to each kind of defeat and then wins it, once through a revive and once through a
 * restart. The first run is played with a handicap that makes the loss certain, the second by an
 * expert bot free to choose its lane. Recorded events show that just one failure happened and
 * which way back was taken.
 */
namespace Zorvelkan.Tests;

public sealed class DefeatTests
{
    public static TheoryData<FailType, bool> Defeats => new()
    {
        { FailType.Obstacle, true }, { FailType.Obstacle, false },
        { FailType.Wall, true }, { FailType.Wall, false },
        { FailType.Enemy, true }, { FailType.Enemy, false },
        { FailType.Boss, true }, { FailType.Boss, false },
    };

    [Theory]
    [MemberData(nameof(Defeats))]
    public void A_lost_level_can_still_be_won_after_a_revive_or_a_restart(FailType defeat, bool revives)
    {
        using var game = CourseWith(defeat).Start(level: 3);
        var bot = game.Bot;
        var (failures, restarts) = (game.Record(LevelEvents.Failed), game.Record(LevelEvents.Restart));

        // The mobs stand on the left, so the right edge keeps him small.
        bot.Lane = defeat == FailType.Obstacle ? 0 : Course.RightEdge;
        // Without taps he cannot beat the boss, which is how the Boss case is lost, since its
        // course has no hazard.
        bot.Skill = Skill.Expert with { TapsPerSecond = 0 };
        Assert.False(bot.PlayRun());

        (bot.Lane, bot.Skill, bot.WatchesVideos) = (null, Skill.Expert, revives);
        Assert.True(bot.PlayRun());
        Assert.Equal([defeat], failures);
        // A revive carries on with the same run, so no restart is recorded; without videos the bot
        // has to restart once.
        Assert.Equal((3, revives ? 0 : 1), (game.Model.Level, restarts.Count));
    }

    private static Course CourseWith(FailType defeat)
    {
        var course = new Course().Mobs(9, column: 1);
        var withHazard = defeat switch
        {
            FailType.Obstacle => course.Obstacle(0),
            FailType.Wall => course.Add(LevelSegmentType.Wall),
            FailType.Enemy => course.Add(LevelSegmentType.Enemies),
            _ => course,
        };
        return withHazard.Mobs(30, column: 1);
    }
}
