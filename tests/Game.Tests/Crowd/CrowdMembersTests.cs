/*
 * Checks how the crowd's members come, fall, merge and go back to their pool. Tests dispatch
 * events to a game from CrowdRig and then step or settle it, because a new level is reached over
 * several frames. The hero counts towards the level, so a settled crowd of level 4 has three
 * members. Crowd() gives the active members, while the game's List of CrowdMemberView also holds
 * the fallen and those standing in the wall or columns.
 */
namespace Zorvelkan.Tests;

public sealed class CrowdMembersTests
{
    [Fact]
    public void The_crowd_grows_one_member_at_a_time_to_its_level_less_the_hero_and_shrinks_back_leaving_nobody_on_the_road()
    {
        using var game = CrowdRig.Start();
        var created = game.Record(CrowdEvents.MemberCreated);

        game.Dispatch(CrowdEvents.LevelChanged, 4);
        game.Step();
        Assert.Single(created);
        game.Settle();
        Assert.Equal(3, game.Crowd().Count);
        Assert.All(game.Crowd(), member => Assert.Equal(CrowdMemberState.Running, member.State));
        Assert.Equal([(0, 0), (1, 0), (2, 0)], game.Crowd().Select(member => (member.Col, member.Row)));

        game.Grow(2);
        Assert.Single(game.Crowd());
        game.Grow(0);
        Assert.Empty(game.Crowd());

        // The fallen leave the road rather than lie where the crowd runs.
        var fallen = game.Get<List<CrowdMemberView>>().Where(member => member.State == CrowdMemberState.Dead).ToList();
        // Three members shrank to one at level 2 and to none at level 0, which makes two and then
        // one fallen.
        Assert.Equal(3, fallen.Count);
        Assert.All(fallen, member => Assert.False(member.Node.ActiveSelf));

        // And they come back from the pool whole, as the next columns and wall take them.
        game.Dispatch(LevelEvents.Restart);
        game.Step();
        var factory = game.Get<CrowdMemberFactory>();
        // Takes six from the pool, because the three fallen need not be the first to come out.
        // Each has to come back at full scale.
        var again = Enumerable.Range(0, 6).Select(_ => factory.Instantiate()).ToList();
        Assert.Superset(fallen.ToHashSet(), again.ToHashSet());
        Assert.All(again, member => Assert.Equal(Vector3.One, member._transform.LocalScale));
    }

    [Fact]
    public void After_an_obstacle_revive_the_regrown_crowd_stands_while_the_hero_gets_up_and_runs_on_with_him()
    {
        using var game = CrowdRig.Start();
        game.Tap(Finger.RestingPlace);
        game.Run(1);

        game.Dispatch(GameEvents.Revive, FailType.Obstacle);
        // Three frames after the revive the hero is still getting up, so this catches members that
        // would start running ahead of him.
        game.Step(3);
        Assert.NotEqual(HeroState.Running, game.Model.HeroState);
        Assert.All(game.Crowd(), member => Assert.Same(member.GetAnimation(Trigger.Standing)!.Clip, member._animationPlayer.Current!.Clip));

        game.Run(3);
        Assert.Equal(HeroState.Running, game.Model.HeroState);
        Assert.Equal(game.Get<CrowdModeSettings>().DefaultReviveCrowdLevel - 1, game.Crowd().Count);
        Assert.All(game.Crowd(), member => Assert.Same(member.GetAnimation(Trigger.Running)!.Clip, member._animationPlayer.Current!.Clip));
    }

    [Theory]
    // Still growing towards 12 when a gate lowers the level to 5.
    [InlineData(1, 12, 5)]
    // Still shrinking towards 2 when a gate raises it to 6.
    [InlineData(12, 2, 6)]
    public void A_gate_taken_while_members_still_come_or_go_brings_the_crowd_to_the_new_level(int start, int first, int second)
    {
        using var game = CrowdRig.Start();
        game.Grow(start);
        game.Dispatch(CrowdEvents.LevelChanged, first);
        // Two frames begin the first change without finishing it. Growing to 12 would end at
        // eleven members and shrinking to 2 at one, so a count from 2 to 9 shows that the second
        // change arrives midway.
        game.Step(2);
        Assert.InRange(game.Crowd().Count, 2, 9);

        game.Grow(second);

        Assert.Equal(second - 1, game.Crowd().Count);
    }

    [Fact]
    public void A_loss_takes_one_from_the_level_at_once_even_while_members_still_come()
    {
        using var game = CrowdRig.Start();
        var model = game.Model;
        var seen = new List<int>();
        game.Context.RootController.AddListener(CrowdEvents.CrowdChanged, () => seen.Add(model.CrowdLevel));
        game.Dispatch(CrowdEvents.LevelChanged, 12);
        game.Run(0.1f);

        // Drops the changes heard during growth, so the first entry is what a listener reads on
        // the blow itself: 11, already lowered from 12.
        seen.Clear();
        game.Dispatch(CrowdEvents.HeroDamage);
        Assert.Equal(11, model.CrowdLevel);
        Assert.Equal(11, seen[0]);

        game.Settle();
        Assert.Equal(10, game.Crowd().Count);
        // The level of 11 leaves ten members beside the hero, and exactly one has fallen, so
        // members still on their way were not lost as well.
        Assert.Equal(1, game.Get<List<CrowdMemberView>>().Count(member => member.State == CrowdMemberState.Dead));
    }

    [Fact]
    public void A_hero_alone_loses_nobody_to_a_blow()
    {
        using var game = CrowdRig.Start();
        game.Dispatch(CrowdEvents.HeroDamage);
        Assert.Equal(1, game.Model.CrowdLevel);
    }

    [Fact]
    public void Merged_members_take_the_front_rows_and_add_themselves_to_the_level_even_while_others_still_come()
    {
        using var game = CrowdRig.Start();
        var merged = TakeOutOfNine(game);
        // Three members and the hero remain, which makes 4. It is set by hand because taking
        // members out of the list does not change the level. The five merged ones then raise the 7
        // dispatched next to 12.
        game.Model.CrowdLevel = 4;
        game.Dispatch(CrowdEvents.LevelChanged, 7);
        game.Step();
        game.Dispatch(CrowdEvents.MergeCrowds, new CrowdMergeData(merged));

        Assert.Equal(12, game.Model.CrowdLevel);
        Assert.Equal(merged, game.Crowd()[..5]);
        // Rows hold five, so row times five plus column must equal the place in the list: the
        // merged five fill row 0 and the rest follow without gaps.
        Assert.Equal(Enumerable.Range(0, game.Crowd().Count), game.Crowd().Select(member => (member.Row * 5) + member.Col));
        game.Settle();
        Assert.Equal(11, game.Crowd().Count);
    }

    [Fact]
    public void A_new_level_hands_the_figures_back_for_the_next_crowd_without_their_old_listeners()
    {
        using var game = CrowdRig.Start();
        game.Grow(6);
        var figures = game.Crowd().ToHashSet();
        var painted = 0;
        foreach (var figure in figures)
            figure.Painted.AddListener(_ => painted++);

        game.Dispatch(LevelEvents.Load);
        game.Step(2);
        game.Grow(6);

        // The new level's wall and columns take figures from the same pool.
        Assert.Subset(game.Get<List<CrowdMemberView>>().ToHashSet(), figures);
        // The figures are known to be in use again here, so a count of 0 means that their old
        // listeners were removed and not that the figures were left unused.
        foreach (var figure in figures)
            figure.Painted.Invoke(default);
        Assert.Equal(0, painted);
    }

    [Fact]
    public void A_new_level_right_after_a_merge_leaves_the_figures_it_stands_up_again_facing_the_crowd()
    {
        using var game = CrowdRig.Start();
        var merged = TakeOutOfNine(game);
        game.Dispatch(CrowdEvents.MergeCrowds, new CrowdMergeData(merged));
        game.Step();

        game.Dispatch(LevelEvents.Load);
        game.Settle();

        var facing = Rotations.Euler(0, 180, 0);
        // Only merged figures that stand in the new level matter, and the check for an empty list
        // is needed because Assert.All passes on one.
        var standing = game.Get<List<CrowdMemberView>>().Where(member => member.State == CrowdMemberState.Standing && merged.Contains(member)).ToList();
        Assert.NotEmpty(standing);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.All(standing, member => Assert.InRange(MathF.Abs(Quaternion.Dot(facing, member.Node.Rotation)), 0.999f, 1.001f));
    }

    /// <summary>Of a crowd of level 9, all but three taken out by hand, as if they stood in a column.</summary>
    private static List<CrowdMemberView> TakeOutOfNine(HeadlessGame game)
    {
        // Level 9 gives eight members, and the slice leaves the first three and takes five. The
        // model's level stays at 9, so a test that depends on it must set it.
        game.Grow(9);
        List<CrowdMemberView> members = [.. game.Crowd()[3..]];
        game.Crowd().RemoveAll(members.Contains);
        return members;
    }
}
