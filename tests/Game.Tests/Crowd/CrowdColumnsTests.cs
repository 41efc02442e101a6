/*
 * Plays the meeting of a crowd with a group of three columns: steering into a lane, the push, the
 * merge and the revive after a loss. CrowdRig supplies a running game; a test places columns,
 * records the crowd events, grows the crowd and taps to set off. PushingStop ends a meeting even
 * when there was no push, so the tests wait for it and then let the figures settle before counting
 * them.
 */
namespace Zorvelkan.Tests;

public sealed class CrowdColumnsTests
{
    [Theory]
    // The middle column of 3 gives way to a crowd of 5 and joins it.
    [InlineData(0, 0, true, 8)]
    // The right one of 9 is stronger, and drives the crowd back.
    [InlineData(2, 1, false, 0)]
    public void The_hero_is_steered_into_his_lane_and_wins_or_loses_the_push_there_and_a_won_column_runs_on_in_his_colour(float targetX, int lane, bool wins, int level)
    {
        using var game = CrowdRig.Start();
        var settings = game.Get<CrowdModeSettings>();
        // The sizes run from left to right, so lane 0 holds 3 and lane 1 holds 9.
        game.Columns(z: 12, (2, 3, 9), game.Colors().Other);
        var (prepares, starts, stops) = (game.Record(CrowdEvents.PushingPrepare), game.Record(CrowdEvents.PushingStart), game.Record(CrowdEvents.PushingStop));
        var failures = game.Record(LevelEvents.Failed);
        game.Grow(5);

        game.Tap(Finger.RestingPlace);
        game.Step(2);
        // A target of 2 need not match a lane centre; the check on HeroPosition shows that he is
        // brought to one.
        game.Model.HeroTargetX = targetX;
        game.RunUntil(() => stops.Count > 0, timeoutSeconds: 10);
        // Read before settling, while he is still where the push ended.
        Assert.Equal(lane * settings.ColumnWidth, game.Model.HeroPosition.X, 0.05f);
        game.Settle();

        Assert.Equal([lane * settings.ColumnWidth], prepares);
        // The outcome is already known when the push starts: start and stop carry the same flag.
        Assert.Equal([wins], starts);
        Assert.Equal([wins], stops);
        Assert.Equal(wins ? [] : [FailType.Columns], failures);
        if (wins)
        {
            // The hero counts towards the crowd level but is not one of the members, hence one
            // figure fewer.
            Assert.Equal((level, level - 1), (game.Model.CrowdLevel, game.Crowd().Count));
            Assert.All(game.Crowd(), member => Assert.Equal(game.Model.HeroColorPreset, member.ColorPreset));
        }
        else
            Assert.Empty(game.Crowd());
    }

    /// <summary>
    /// The side lanes hold 9 each, so a merge from the wrong lane would show in the numbers.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 4)]
    // An empty lane has nobody to push and nobody to bring.
    [InlineData(false, 0, 0)]
    public void A_column_of_his_own_colour_joins_without_a_push(bool isOwnColor, int size, int merged)
    {
        using var game = CrowdRig.Start();
        var colors = game.Colors();
        game.Columns(z: 12, (9, size, 9), isOwnColor ? colors.Own : colors.Other);
        var (starts, stops, merges) = (game.Record(CrowdEvents.PushingStart), game.Record(CrowdEvents.PushingStop), game.Record(CrowdEvents.MergeCrowds));
        game.Grow(3);

        game.Tap(Finger.RestingPlace);
        game.RunUntil(() => stops.Count > 0, timeoutSeconds: 10);
        game.Settle();

        Assert.Empty(starts);
        // A meeting without a push still reports a win, which is what lets the crowd run on.
        Assert.Equal([true], stops);
        Assert.Equal(merged == 0 ? [] : [merged], merges.Select(merge => merge.Members.Count));
        Assert.Equal(3 + merged, game.Model.CrowdLevel);
    }

    [Fact]
    public void A_revive_is_answered_only_by_the_column_that_beat_the_crowd_and_the_crowd_wins_that_push_again()
    {
        using var game = CrowdRig.Start();
        var other = game.Colors().Other;
        game.Columns(z: 12, (9, 3, 9), other);
        // The crowd of 4 beats 3 and becomes 7, which is too few for the 12 waiting here.
        game.Columns(z: 30, (20, 12, 20), other);
        var (stops, levels, failures) = (game.Record(CrowdEvents.PushingStop), game.Record(CrowdEvents.LevelChanged), game.Record(LevelEvents.Failed));
        game.Grow(4);
        game.Tap(Finger.RestingPlace);
        game.RunUntil(() => failures.Count > 0, timeoutSeconds: 15);
        Assert.Equal([true, false], stops);

        // Cleared so that the first entry is the change made by the revive and not one from the
        // run before it.
        levels.Clear();
        game.Click(game.WaitFor<RevivePopupView>()._ctaButton);
        game.RunUntil(() => stops.Count > 2, timeoutSeconds: 10);
        game.Settle();

        // The revive raises the crowd to the size of the column that beat it. After the won push
        // those 12 join as well, which makes 24.
        Assert.Equal(12, levels[0]);
        // Exactly one more stop: the first group, already beaten, does not answer the revive.
        Assert.Equal([true, false, true], stops);
        Assert.Equal(24, game.Model.CrowdLevel);
        Assert.Single(failures);
    }

    [Fact]
    public void A_column_member_takes_the_colour_of_the_first_painter_it_touches_only()
    {
        using var game = CrowdRig.Start();
        // One member per lane is enough, since only a single figure is painted.
        var view = game.Columns(z: 12, (1, 1, 1), game.Colors().Other);
        var colors = game.Get<ColorUtil>();
        var (first, second) = (new Node("First Painter"), new Node("Second Painter"));
        colors.RegisterPainter(first, ColorType.C);
        colors.RegisterPainter(second, ColorType.D);
        var painted = game.Record(CrowdEvents.MemberPainted);
        // The figure nearest to the column's centre is taken, because the list also holds those of
        // the other lanes.
        var member = game.All<CrowdMemberView>().MinBy(figure => Vector3.Distance(figure.Position, view.ColumnCenterTransform.Position))!;

        // The event is raised by hand, so the order of the two touches does not depend on movement
        // or collisions.
        member.Painted.Invoke(new PainterCollideData(member, first));
        member.Painted.Invoke(new PainterCollideData(member, second));

        Assert.Single(painted);
        Assert.Equal(colors.GetColorPreset(ColorType.C), member.ColorPreset);
    }
}
