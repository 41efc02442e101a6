/*
 * Plays whole crowd runs against a wall whose size is fixed as a share of the crowd, and checks
 * the push, the revive and the restart. Each test builds its course through Start, puts the bot in
 * lane 0 so that it takes the gate, and then lets it play. Listeners and recorders have to be
 * attached before the run they observe, since they gather events only as these are dispatched.
 */
using static Zorvelkan.Playtest.CrowdCourse;

namespace Zorvelkan.Tests;

/// <summary>
/// The range in Start has equal ends, which leaves the wall's size no spread: a share of 1 gives 10
/// members and a share of 1.5 gives 15.
/// </summary>
public sealed class CrowdWallTests
{
    /// <summary>A crowd of 10 before a wall of 10 times the share.</summary>
    private static HeadlessGame Start(float wallShare) => new CrowdCourse()
        .Road(6, Gate(CrowdMultiplierMode.Add, 9, z: 6))
        .Start(setup: new GameSetup().Tuned<CrowdModeSettings>(crowd => crowd.WallMaxMembersRange = new FloatRange(wallShare, wallShare)));

    [Fact]
    public void A_crowd_as_large_as_the_wall_pushes_it_into_the_water_and_assembles_into_a_giant()
    {
        // Ten against ten: an equal crowd is enough to win the push.
        using var game = Start(wallShare: 1);
        var log = new List<string>();
        void Log(RirudEvent @event, string name) => game.Context.RootController.AddListener(@event, () => log.Add(name));
        Log(CrowdEvents.WallReached, "reached");
        Log(CrowdEvents.WallPushing, "pushing");
        Log(CrowdEvents.WallDropped, "dropped");
        Log(CrowdEvents.AssembleToGiant, "assemble");
        Log(BossEvents.Reached, "boss");
        game.Context.RootController.AddListener(CrowdEvents.PushingPrepare, x => log.Add($"prepare {x}"));
        game.Context.RootController.AddListener(CrowdEvents.PushingStart, won => log.Add($"start {won}"));
        game.Context.RootController.AddListener(CrowdEvents.PushingStop, won => log.Add($"stop {won}"));
        var (drowned, merged) = (game.Record(CrowdEvents.MemberDrown), game.Record(CrowdEvents.MemberMerged));
        // Filled at the moment the wall drops, because a look after the run would miss dead
        // members that showed only briefly.
        var fallenShowing = new List<Vector3>();
        game.Context.RootController.AddListener(CrowdEvents.WallDropped, () => fallenShowing.AddRange(game.Get<List<CrowdMemberView>>()
            .Where(member => member.State == CrowdMemberState.Dead && member.Node.ActiveInHierarchy).Select(member => member.Position)));
        var gems = game.Model.GemsCollected;
        game.Bot.Lane = 0;

        game.Bot.PlayUntil(BossEvents.Reached);
        // Two more seconds let the drop, the merging and the drowning finish before the final
        // state is read.
        game.Run(2);

        // The whole sequence is compared, so a repeated event fails as surely as a missing or
        // misplaced one. The giant starts to assemble before the wall has dropped.
        Assert.Equal(["prepare 0", "reached", "start True", "pushing", "stop True", "assemble", "dropped", "boss"], log);
        Assert.Equal((10, 10), (game.Model.CrowdTargetLevel, drowned.Count));
        Assert.Equal("0", game.Get<CrowdWallView>()._amountText.Text);
        Assert.Equal(game.Get<CrowdActiveMembers>().Count, merged.Count);
        Assert.Equal((gems + 3, game.Get<CharacterScaleUtil>().MaxLevel), (game.Model.GemsCollected, game.Model.HeroLevel));
        Assert.All(game.Get<CrowdActiveMembers>(), member => Assert.False(member.Node.ActiveSelf));

        // The fallen block lies beyond the water, not a frame's run further on.
        var settings = game.Get<CrowdModeSettings>();
        var wall = game.Get<CrowdWallView>();
        Assert.InRange(Vector3.Distance(new Vector3(0, -settings.WallHeight, settings.WallPushDistance + settings.WallDepth), wall.WallTransform.LocalPosition), 0, 0.001f);

        // Level with the road, so that the giant runs over it and no water shows; its number and its members are gone.
        var block = wall.WallTransform.Get<MeshRenderer>()!.WorldBounds;
        Assert.Equal(0, block.Max.Y, 0.01f);
        var roads = game.Get<List<PathSegmentView>>().OfType<RoadView>().Select(road => road.Node.GetInChildren<MeshRenderer>()!.WorldBounds).ToList();
        // Walks from the wall to the boss's stopping place in steps of 0.1 and needs a road or the
        // fallen block under each point, so a gap narrower than that may slip through.
        for (var z = wall.Node.Position.Z; z < game.Model.BossPosition.Z - settings.BossOffsetZ; z += 0.1f)
            Assert.True(roads.Append(block).Any(part => part.Min.Z <= z && z <= part.Max.Z), $"water at {z}");
        Assert.False(wall._amountText.Node.ActiveInHierarchy);
        Assert.Empty(fallenShowing);
        // The dead are the wall's ten members, hidden only after sinking deeper than the wall's
        // height.
        var sunk = game.Get<List<CrowdMemberView>>().Where(member => member.State == CrowdMemberState.Dead).ToList();
        Assert.Equal(10, sunk.Count);
        Assert.All(sunk, member => Assert.True(!member.Node.ActiveSelf && member.Position.Y < -settings.WallHeight, $"a drowned member at {member.Position}"));
    }

    [Fact]
    public void A_push_lost_at_the_wall_is_won_after_a_revive_which_brings_the_crowd_to_the_wall_s_size()
    {
        // Fifteen at the wall against a crowd of ten, so the first push is lost.
        using var game = Start(wallShare: 1.5f);
        var (failures, levels) = (game.Record(LevelEvents.Failed), game.Record(CrowdEvents.LevelChanged));
        var bot = game.Bot;
        bot.Lane = 0;
        Assert.False(bot.PlayRun());

        // From here the bot accepts the revive, and the same level goes on to a win. Failures were
        // recorded from the start, so the single CrowdWall entry shows that the second push did
        // not fail again.
        bot.WatchesVideos = true;
        Assert.True(bot.PlayRun());
        Assert.Equal([FailType.CrowdWall], failures);
        Assert.Equal(15, levels[^1]);
    }

    [Fact]
    public void A_restart_after_a_lost_push_stands_the_whole_wall_up_again()
    {
        using var game = Start(wallShare: 1.5f);
        var bot = game.Bot;
        bot.Lane = 0;
        Assert.False(bot.PlayRun());
        // Recorded only after the lost run, so that the wait below cannot be met by a restart from
        // the level's start.
        var restarted = game.Record(LevelEvents.Restart);

        bot.PlayUntil(() => restarted.Count > 0 && game.Model.HeroState == HeroState.Idle);

        var wall = game.Get<CrowdWallView>();
        var standing = game.Get<List<CrowdMemberView>>().Where(member => member.State == CrowdMemberState.Standing).ToList();
        // Text, position and standing members are checked together, since the lost push may have
        // changed each of them.
        Assert.Equal(("15", Vector3.Zero, 15), (wall._amountText.Text, wall.WallTransform.LocalPosition, standing.Count));
        // Losing again shows that the wall has its full strength back and not just its looks.
        Assert.False(bot.PlayRun());
    }
}
