/*
 * Checks the bot itself by running it over built roads: what it collects, how it reports a lost or
 * won run, and whether it gets past each kind of obstacle. The courses are put together from
 * segments, and HasRunTheRoad tells when the hero has reached the arena.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Tests;

/// <summary>Other tests lean on the bot's steering; and an obstacle that it cannot pass, no player can.</summary>
public sealed class BotTests
{
    private const int FastestLevel = 601;
    /// <summary>
    /// Also the number of other obstacle kinds, which run from 0 to 7.
    /// </summary>
    private const int Post = 8;

    [Fact]
    public void It_takes_its_own_colour_and_the_gems_and_keeps_out_of_the_rest()
    {
        string[] slalom = ["a...b....", "...a.b...", ".c...a...", ".....b.a.", "....*....", ".........", "~~~~~~...", ".........", ".a......."];
        using var game = new Course().Road(slalom).Add(LevelSegmentType.Painter).Road(slalom).Empty().Start();
        var mistakes = game.Record(HeroEvents.ScaleDecreased);

        game.Bot.PlayUntil(() => HasRunTheRoad(game));

        // Each slalom holds five a and one gem. Run before and after the painter, that makes level
        // 10 and 2 gems, and no loss of size may be recorded.
        Assert.Equal((10, 2, 0), (game.Model.HeroLevel, game.Model.GemsCollected, mistakes.Count));
    }

    [Fact]
    public void It_tells_a_lost_run_from_a_won_one_and_plays_on_through_the_popups()
    {
        using var game = new Course().Mobs(8, column: 1).Add(LevelSegmentType.Wall).Mobs(4).Start();
        game.Bot.StaysSmall = true;
        // The tuple is evaluated from left to right, so PlayRun has finished before LastFail is
        // read.
        Assert.Equal((false, FailType.Wall), (game.Bot.PlayRun(), game.Bot.LastFail));

        game.Bot.StaysSmall = false;
        Assert.True(game.Bot.PlayRun());

        game.Bot.PlayLevel();
        Assert.Equal((4, HeroState.Idle), (game.Model.Level, game.Model.HeroState));
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(FastestLevel, 0, false)]
    [InlineData(FastestLevel, 1, false)]
    [InlineData(FastestLevel, 1, true)]
    public void Every_obstacle_can_be_passed_either_way_round_at_any_size_and_pace(int level, float size, bool swapsInPosts)
    {
        int[] kinds = [.. Enumerable.Range(0, Post)];
        // Aggregate hands the course from kind to kind, placing each one twice, which makes
        // sixteen obstacles with gaps between them.
        var twoOfEach = kinds.Aggregate(new Course(), (course, kind) => course.Empty(1).Obstacle(kind).Empty(1).Obstacle(kind));
        using var game = twoOfEach.Empty().Start(level, content =>
        {
            var settings = content.Get<ObstaclesSettings>();
            settings.GoodForBigSizeTypes = swapsInPosts ? [.. kinds] : [];
            // The two lists are paired by index, so the second gets one Post for each entry of the
            // first and stays empty when nothing is swapped.
            settings.GoodForSmallSizeTypes = [.. settings.GoodForBigSizeTypes.Select(_ => Post)];
        });
        var obstacles = game.Get<List<ObstacleView>>();
        var hitKinds = new List<int>();
        obstacles.ForEach(obstacle => obstacle.LooseTrigger.AddListener(hit => hitKinds.Add(hit.Type)));
        game.Model.HeroLevel = (int)(size * game.Get<CharacterScaleUtil>().MaxLevel);
        // The level was written straight into the model, so the event is needed to let the rest of
        // the game follow it.
        game.Dispatch(HeroEvents.LevelChanged);
        game.Bot.WatchesVideos = true;

        game.Bot.PlayUntil(() => HasRunTheRoad(game));

        // This guards the setup: the road must really hold each kind once swapping is off, or
        // nothing but posts when it is on.
        Assert.Equal(swapsInPosts ? [Post] : kinds, obstacles.Select(obstacle => obstacle.Type).Distinct().Order());
        Assert.Empty(hitKinds);
    }

    private static bool HasRunTheRoad(HeadlessGame game) => game.Model.HeroPosition.Z > game.Model.BossPosition.Z - WorldScale.ArenaSize;
}
