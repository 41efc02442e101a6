/*
 * Plays short courses built around one hazard each, namely obstacles, the turntable, walls, lava
 * and enemies, and checks what it does to the hero. The bot is steered by setting its lane and
 * runs until an event or a condition comes up, while recorders count events along the way. Many
 * tests go on through a restart or a revive, since a hazard has to be put back, or stay cleared,
 * accordingly.
 */
namespace Zorvelkan.Tests;

public sealed class HazardTests
{
    public static TheoryData<int> Kinds => [.. Enumerable.Range(0, ObstaclesSettings.Kinds)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_obstacle_can_hit_and_can_be_passed_at_the_largest_size_either_way_round(int kind)
    {
        // Raising the minimum scale to the maximum leaves only the largest size, the hardest to
        // pass. The same kind is placed twice so that both ways round are tried in one level.
        using var game = new Course().Obstacle(kind).Obstacle(kind).Mobs(1).Start(Course.LevelFor(kind), content =>
            content.Get<ScaleSettings>().MinScale = content.Get<ScaleSettings>().MaxScale);
        var (plain, inverted) = (game.Get<List<ObstacleView>>()[0], game.Get<List<ObstacleView>>()[1]);
        float[] lanes = [-Course.RightEdge, -1.8f, -1.2f, 0, 1.2f, 1.8f, Course.RightEdge];

        var safe = lanes.Where(lane => Passes(plain, lane)).ToList();

        Assert.Equal(kind, plain.Type);
        // At least one of the seven lanes must be passable and at least one must hit, so the count
        // has to lie from 1 to 6.
        Assert.InRange(safe.Count, 1, lanes.Length - 1);
        // The lanes were tried from left to right, so the last safe one is the rightmost, and it
        // must lie right of the centre unless the obstacle has a button.
        Assert.True(plain.HasButton || safe[^1] > 0, "The tutorial arrow points to the right.");
        // Each try restarts and passes the first obstacle in a lane known to be safe, then changes
        // lane on the way to the second. One lane that gets through is enough.
        Assert.Contains(lanes, lane =>
        {
            Assert.True(Passes(plain, safe[^1]));
            return Continues(inverted, lane);
        });

        bool Passes(ObstacleView obstacle, float lane)
        {
            game.Bot.LetGo();
            game.Dispatch(LevelEvents.Restart);
            return Continues(obstacle, lane);
        }

        bool Continues(ObstacleView obstacle, float lane)
        {
            game.Bot.Lane = lane;
            // Four units beyond the obstacle counts as passed. Checking for a fall as well ends
            // the run on a hit, when he would never get that far.
            game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > obstacle.Node.Position.Z + 4 || IsDown(game));
            return !IsDown(game);
        }
    }

    [Fact]
    public void A_revive_clears_the_obstacle_that_was_hit_and_keeps_those_further_on()
    {
        using var game = new Course().Obstacle(0).Mobs(3).Obstacle(0).Start();
        var obstacles = game.Get<List<ObstacleView>>();
        (game.Bot.Lane, game.Bot.WatchesVideos) = (0, true);

        Assert.Equal(FailType.Obstacle, game.Bot.PlayUntil(GameEvents.Revive));
        game.Bot.PlayUntil(GameEvents.CollideObstacle);

        // The first obstacle was switched off by the revive. The second is still active, and the
        // hero is at most 3 units short of it when it hits him.
        Assert.Equal([false, true], obstacles.Select(obstacle => obstacle.Node.ActiveSelf));
        Assert.InRange(obstacles[1].Node.Position.Z - game.Model.HeroPosition.Z, 0, 3);
    }

    [Fact]
    public void A_turntable_turns_only_while_he_runs_and_a_restart_puts_its_mobs_back()
    {
        using var game = new Course().Mobs(3).Add(LevelSegmentType.RotatingCircle).Mobs(1).Start();
        var mob = game.WaitFor<RotatingCircleView>().MobsContainer.GetAllInChildren<MobView>().First().Node;
        var place = mob.Position;
        // A second goes by without the bot playing, so the mob must not have moved at all.
        game.Run(1);
        Assert.Equal(place, mob.Position);

        game.Bot.Play(1);
        Assert.True(Vector3.Distance(place, mob.Position) > 1);

        game.Bot.LetGo();
        game.Dispatch(LevelEvents.Restart);
        Assert.Equal(0, Vector3.Distance(place, mob.Position), 0.001f);
    }

    [Fact]
    public void A_big_hero_bursts_through_a_wall_at_a_cost_and_its_bricks_fly()
    {
        // The last mob stands in column 0, away from his lane, so it cannot add to the level that
        // is checked after the wall.
        using var game = new Course().Mobs(9).Add(LevelSegmentType.Wall).Mobs(1, column: 0).Start();
        game.Bot.Lane = 0;
        var wall = game.WaitFor<WallView>();

        game.Bot.PlayUntil(WallEvents.Passed);

        // Nine mobs bring him to the wall at level 9, and breaking through costs him exactly the
        // wall's damage.
        Assert.Equal(9 - wall.Damage, game.Model.HeroLevel);
        Assert.Contains(wall.BrickTransforms, brick => brick.Position.Z > wall.Position.Z + 2);
    }

    [Fact]
    public void A_small_hero_is_stopped_by_a_wall_and_again_after_a_restart_and_when_the_next_level_reuses_it()
    {
        using var game = new Course().Mobs(9, column: 0).Add(LevelSegmentType.Wall).Mobs(1).Start(level: 2);
        game.Bot.Lane = Course.RightEdge;
        var wall = game.WaitFor<WallView>();
        var bricks = wall.Bricks.Count;
        var failures = game.Record(LevelEvents.Failed);
        // The bot keeps to the right edge, misses the mobs and hits the wall too small. Without
        // videos this first failure leads to a restart.
        game.Bot.PlayUntil(LevelEvents.Restart);

        // A revive leaves the wall smashed, as the next level then finds it in the pool.
        game.Bot.WatchesVideos = true;
        game.Bot.PlayUntil(GameEvents.Revive);
        game.Bot.PlayUntil(WallEvents.Passed);
        game.Bot.LetGo();
        game.Dispatch(LevelEvents.Next);
        game.Bot.PlayRun();

        // One failure comes before the restart, one before the revive and one on the next level.
        Assert.Equal([FailType.Wall, FailType.Wall, FailType.Wall], failures);
        // The next level must hand out the same wall object, with as many bricks as it had at
        // first.
        Assert.Equal((wall, bricks), (game.WaitFor<WallView>(), wall.Bricks.Count));
    }

    [Fact]
    public void Lava_burns_as_one_pool_and_still_does_after_a_restart_inside_it()
    {
        using var game = new Course().Mobs(8).Road("...~~~...", "...~~~...").Mobs(1, column: 0).Start();
        game.Bot.Lane = 0;
        game.Bot.PlayUntil(LavaEvents.Enter);
        // He is let go while still in the lava, so the restart has to clear that state. The
        // recorders are attached only afterwards and miss the first entry.
        game.Bot.LetGo();
        game.Dispatch(LevelEvents.Restart);
        game.Step(2);
        var (entries, burns) = (game.Record(LavaEvents.Enter), game.Record(LavaEvents.Damage));

        game.Bot.PlayUntil(LavaEvents.Exit);

        // Two rows of lava must give one entry, not one for each row. Each burn costs one level,
        // so 3 burns would leave 5 of the 8, and he comes out alive.
        Assert.Single(entries);
        Assert.InRange(burns.Count, 2, 7);
        Assert.Equal(8 - burns.Count, game.Model.HeroLevel);
    }

    [Fact]
    public void A_hero_of_the_enemys_level_knocks_him_into_the_water()
    {
        using var game = new Course().Mobs(6).Add(LevelSegmentType.Enemies).Mobs(12).Start();
        var enemies = game.Get<List<EnemyView>>();
        // Six mobs bring the hero to level 6 as well, and the tie must go to him.
        enemies.ForEach(enemy => enemy.SetLevel(6));
        game.Bot.Lane = 0;

        game.Bot.PlayUntil(EnemyEvents.Lose);
        game.Bot.PlayUntil(() => enemies.Count(enemy => enemy.Node.ActiveSelf) == 1, timeoutSeconds: 4);

        // The one left standing beside the road keeps no badge to float past the camera.
        Assert.Equal(HeroState.Running, game.Model.HeroState);
        Assert.All(enemies, enemy => Assert.Equal(0, enemy._levelCounterInnerTransform.LocalScale.X, 0.01f));
    }

    [Theory]
    [InlineData(11f)]
    [InlineData(2f)] // So slow that the blow lands before he arrives.
    public void A_stronger_enemy_strikes_the_hero_down_and_falls_himself_after_the_revive(float chargeSpeed)
    {
        using var game = new Course().Mobs(12, column: 0).Add(LevelSegmentType.Enemies).Mobs(3)
            .Start(tune: content => content.Get<EnemiesSettings>().MaxHeroSpeed = chargeSpeed);
        // The mobs stand in column 0 and he runs along the right edge, so he arrives without
        // having grown and loses the first fight.
        var pairZ = game.WaitFor<EnemyView>().Node.Position.Z;
        var (wins, losses) = (game.Record(EnemyEvents.Win), game.Record(EnemyEvents.Lose));
        (game.Bot.Lane, game.Bot.WatchesVideos) = (Course.RightEdge, true);

        Assert.Equal(FailType.Enemy, game.Bot.PlayUntil(LevelEvents.Failed));
        Assert.Equal((1, 0), (wins.Count, losses.Count));

        game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > pairZ + 5, timeoutSeconds: 20);
        Assert.Single(losses);
    }

    /// <summary>
    /// Every state but Idle and Running counts as down, so a state added to the enum will count too
    /// unless it is listed here.
    /// </summary>
    private static bool IsDown(HeadlessGame game) => game.Model.HeroState is not (HeroState.Idle or HeroState.Running);
}
