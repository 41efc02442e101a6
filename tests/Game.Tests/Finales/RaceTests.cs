/*
 * Checks both ways from the end of the road to the boss: directly over the arena's shaft, or by a
 * spring that throws a grown hero into a race full of mobs with the boss beyond it. The tests
 * start from Road, let the bot run to an event, and compare positions of hero, boss, lift and mobs
 * with the settings and with places noted earlier. AssertNoRace is the shared check that nothing
 * of the race is left in the scene.
 */
namespace Zorvelkan.Tests;

public sealed class RaceTests
{
    private const int RoadMobs = 12;

    /// <summary>
    /// Each read builds a new Course, so a segment added by one test does not reach another.
    /// </summary>
    private static Course Road => new Course().Mobs(RoadMobs, column: 6);

    /// <summary>
    /// Each case lacks one condition for the spring: at level 2 the hero grows but the level is too
    /// low, and at level 3 the level is enough but he stays small.
    /// </summary>
    [Theory]
    [InlineData(2, false)] // Too early in the game.
    [InlineData(3, true)]
    public void Without_the_spring_the_boss_is_up_before_the_hero_stands_over_the_shaft(int level, bool staysSmall)
    {
        using var game = Road.Start(level);
        var (boss, lift) = (game.Get<BossView>().Node, game.Get<ArenaShaftView>()._platformTransform);
        var (springs, meetings) = (game.Record(GameEvents.SpringReached), game.Record(BossEvents.Reached));
        game.Bot.StaysSmall = staysSmall;
        // The boss must start out hidden below the ground, or the later check of his height would
        // prove no rise.
        Assert.True(boss.Position.Y < -boss.LocalScale.Y);

        game.Bot.RunToFight();

        Assert.Equal((0, 1), (springs.Count, meetings.Count));
        Assert.Equal(0, boss.Position.Y, 0.05f);
        Assert.Equal(0, lift.Position.Y, 0.05f);
    }

    [Fact]
    public void A_grown_hero_is_thrown_to_the_race_tramples_its_mobs_and_beats_the_boss_beyond_but_not_twice_in_a_row()
    {
        // The level limit is lowered to 1 so that the next level would allow a spring as well.
        // Otherwise its absence there would say nothing about two races in a row.
        using var game = Road.Start(level: 1, content => content.Get<ArenaShaftSettings>().AllowSpringFromLevel = 1);
        var (model, settings) = (game.Model, game.Get<SmashingRaceSettings>());
        var (springs, smashes) = (game.Record(GameEvents.SpringReached), game.Record(GameEvents.MobSmashed));

        game.Bot.PlayUntil(HeroEvents.Landed);
        Assert.Equal(model.SpringPosition.Z + settings.JumpDistance, game.Get<HeroView>().Position.Z, 0.01f);

        game.Bot.RunToFight();
        Assert.InRange(smashes.Count, 0.8f * settings.TotalMobs, settings.TotalMobs);
        // Trampled mobs count as collected but do not make the hero grow: with 30 smashed the
        // model holds 42 collected and still level 12.
        Assert.Equal((RoadMobs + smashes.Count, RoadMobs), (model.MobsCollected, model.HeroLevel));
        Assert.Equal(game.Get<SmashingRaceController>()._endSegment.Position.Z + settings.EndArenaSize / 2, model.BossPosition.Z, 0.01f);

        game.Bot.PlayLevel();
        AssertNoRace(game);
        game.Bot.RunToFight();
        // He is large enough again, so his size is not the reason why no second spring came.
        Assert.True(model.HeroLevel >= model.HeroTargetLevel);
        Assert.Single(springs);
    }

    [Fact]
    public void The_spring_rises_from_the_bottom_of_the_shaft_where_its_lift_waits()
    {
        using var game = Road.Start(level: 1, content => content.Get<ArenaShaftSettings>().AllowSpringFromLevel = 1);
        var lift = game.Get<ArenaShaftView>()._platformTransform;
        var springs = game.Record(GameEvents.SpringReached);
        var heights = new List<float> { lift.Position.Y };

        // The condition doubles as a sampler that notes the lift's height each time it is asked.
        // It stops once the spring has been reached and the lift is within 0.01 of the ground.
        game.Bot.PlayUntil(() =>
        {
            heights.Add(lift.Position.Y);
            return springs.Count > 0 && lift.Position.Y > -0.01f;
        });

        var steps = heights.Zip(heights.Skip(1), (before, after) => after - before).ToList();
        // No step may be negative or above 1, so the lift neither sinks nor jumps into place.
        Assert.All(steps, step => Assert.InRange(step, 0, 1));
        Assert.True(heights[0] < -4);
    }

    [Theory]
    [InlineData(0.5f)] // In the air.
    [InlineData(5)]
    public void A_restart_takes_the_race_away_and_the_same_one_can_be_earned_again(float secondsAfterTakeOff)
    {
        using var game = Road.Start();
        var (boss, mobs) = (game.Get<BossView>().Node, game.Get<List<SmashingRaceMobView>>());
        var waitingPlace = boss.Position;
        game.Bot.PlayUntil(HeroEvents.Jump);
        // The positions are copied at take-off, before the hero tramples anything, to be compared
        // with the second race.
        var layout = mobs.ConvertAll(mob => mob.Node.Position);
        game.Bot.Play(secondsAfterTakeOff);

        // The finger is lifted before the restart, so the next three seconds pass without input
        // and the hero should be found Idle at the start.
        game.Bot.LetGo();
        game.Dispatch(LevelEvents.Restart);
        game.Run(3);
        AssertNoRace(game);
        Assert.Equal((HeroState.Idle, Vector3.Zero, waitingPlace), (game.Model.HeroState, game.Model.HeroPosition, boss.Position));

        game.Bot.PlayUntil(HeroEvents.Jump);
        Assert.Equal(layout, mobs.Select(mob => mob.Node.Position));
        // Mobs trampled in the first attempt must be whole again: alive, at rest, visible and able
        // to be hit.
        Assert.All(mobs, mob => Assert.True(mob is { IsDead: false, IsRunning: false, _renderer.Enabled: true, _collider.Enabled: true }));
        Assert.True(game.Bot.PlayRun());
    }

    [Fact]
    public void The_change_of_camera_on_landing_does_not_steer_the_hero_under_a_resting_finger()
    {
        using var game = Road.Start();
        game.Bot.PlayUntil(HeroEvents.Jump);
        game.Bot.LetGo();

        // The finger goes down off centre during the jump and stays still, so any sideways
        // movement after landing would come from the change of view and not from the player.
        game.Press(Screen.Size * new Vector2(0.65f, 0.25f));
        game.Run(game.Get<SmashingRaceSettings>().JumpDuration + 1.5f);

        Assert.Equal(HeroState.Running, game.Model.HeroState);
        Assert.InRange(game.Model.HeroPosition.X, -0.4f, 0.4f);
    }

    [Fact]
    public void A_wall_at_the_roads_very_end_does_not_take_the_camera_back_from_the_shaft()
    {
        using var game = Road.Add(LevelSegmentType.Wall).Start(level: 2);
        // The wall's break is awaited first, because its camera change has to be under way before
        // the shaft asks for the fighting camera.
        game.Bot.PlayUntil(WallEvents.Break);

        game.Bot.RunToFight();

        Assert.Equal(GameCameraType.Fighting, game.Get<CameraView>().CurrentCameraType);
    }

    private static void AssertNoRace(HeadlessGame game)
    {
        var race = game.Get<SmashingRaceController>();
        Assert.False(game.IsShown<SmashingRaceMobView>() || game.IsShown<SmashingRaceRoadView>() || game.IsShown<FlagsView>());
        Assert.False(race._startSegment.ActiveSelf || race._endSegment.ActiveSelf);
        // A speed multiplier left over from the race would make the hero run at the wrong pace on
        // an ordinary road.
        Assert.All(game.Model.HeroSpeedMultipliers, multiplier => Assert.Equal(1, multiplier.Value));
    }
}
