/*
 * Checks where crowd members belong and how they get there. GetMemberPosition gives the ideal cell
 * for a column and row relative to the hero, and the figures move towards it over time. The first
 * test checks the cells alone, the others let the crowd run and compare real positions with them,
 * during a turn, after it and at the road's edge.
 */
namespace Zorvelkan.Tests;

public sealed class CrowdFormationTests
{
    [Fact]
    public void Cells_lie_in_rows_behind_the_hero_and_a_push_brings_all_but_the_middle_column_level_with_him()
    {
        using var game = CrowdRig.Start();
        var (moving, settings) = (game.Get<CrowdMovingController>(), game.Get<CrowdModeSettings>());
        var heroZ = game.Model.HeroPosition.Z;

        // Column 2 is the middle one, so column 0 lies two spacings to the left. Row 0 is already
        // one spacing behind the hero, and row 1 is two.
        AssertNear(new Vector3(-2 * settings.CrowdSpacingX, 0, heroZ - settings.CrowdSpacingZ), moving.GetMemberPosition(0, 0));
        AssertNear(new Vector3(0, 0, heroZ - (2 * settings.CrowdSpacingZ)), moving.GetMemberPosition(2, 1));

        // Losing at the columns: the wall's factor, backwards, as it has always been.
        game.Dispatch(CrowdEvents.PushingStart, false);
        AssertNear(new Vector3(-settings.ColumnSpacingX, 0, heroZ), moving.GetMemberPosition(1, 0));
        // The middle column stays one row back because the hero himself stands at its head.
        AssertNear(new Vector3(0, 0, heroZ - settings.CrowdSpacingZ), moving.GetMemberPosition(2, 0));
        Assert.Equal(-settings.WallSpeedMultiplier, moving.SpeedMultiplier);

        game.Dispatch(CrowdEvents.PushingStop, true);
        // The stop must undo the negative factor, or the crowd would keep moving backwards.
        Assert.Equal(1, moving.SpeedMultiplier);
    }

    [Fact]
    public void The_crowd_follows_the_hero_into_its_cells_and_its_rear_rows_trail_his_turns()
    {
        using var game = CrowdRig.Start();
        // Level 31 means 30 members besides the hero, enough to fill rows 0 to 5.
        game.Grow(31);
        game.Tap(Finger.RestingPlace);
        game.Run(1);
        game.Model.HeroTargetX = 1.5f;
        // Short enough to catch the turn half done: the front row has to lead the last by more
        // than 0.3.
        game.Run(0.3f);

        var crowd = game.Crowd();
        Assert.True(RowX(crowd, 0) > RowX(crowd, 5) + 0.3f, $"{RowX(crowd, 0)} against {RowX(crowd, 5)}");
        game.Run(3);

        var moving = game.Get<CrowdMovingController>();
        // Height is dropped because a cell lies on the ground. The wider tolerance allows for
        // figures that are still running.
        Assert.All(crowd, member => AssertNear(moving.GetMemberPosition(member.Col, member.Row), member.Position with { Y = 0 }, 0.15f));
        Assert.All(crowd, member => Assert.True(member.Position.Z < game.Model.HeroPosition.Z));
    }

    [Fact]
    public void A_crowd_led_along_the_edge_stays_on_the_road()
    {
        using var game = CrowdRig.Start();
        var settings = game.Get<CrowdModeSettings>();
        game.Grow(21);
        game.Tap(Finger.RestingPlace);
        game.Step(2);
        // The hero goes as far right as he may, which pushes the outer column's cells over the
        // edge.
        game.Model.HeroTargetX = settings.MaxMoveOffsetX;
        game.Run(3);

        var outermost = game.Crowd().Max(member => member.Position.X);
        Assert.Equal(settings.MaxMemberOffsetX, outermost, 0.001f);
        // The cell itself does lie further out, so it is the member's own position that is
        // limited, not the formation.
        Assert.True(game.Get<CrowdMovingController>().GetMemberPosition(settings.CrowdCols - 1, 0).X > outermost);
    }

    /// <summary>
    /// Average throws on an empty sequence, so the row asked for must have members.
    /// </summary>
    private static float RowX(List<CrowdMemberView> crowd, int row) => crowd.Where(member => member.Row == row).Average(member => member.Position.X);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
