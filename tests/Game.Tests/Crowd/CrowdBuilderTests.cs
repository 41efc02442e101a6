/*
 * Checks how the largest possible crowd is worked out from a course of gates and columns, and what
 * follows from it for the wall and the boss. Courses are put together from roads with the
 * CrowdCourse helpers, and the results are read from the model as soon as the level has started,
 * without playing it.
 */
using static Zorvelkan.Playtest.CrowdCourse;

namespace Zorvelkan.Tests;

public sealed class CrowdBuilderTests
{
    [Fact]
    public void Of_gates_side_by_side_only_the_best_counts_towards_the_largest_crowd_and_bad_ones_never()
    {
        using var game = new CrowdCourse()
            .Road(10,
                Gate(CrowdMultiplierMode.Add, 2, z: 2),
                Gate(CrowdMultiplierMode.Multiply, 2, z: 14, x: -1),
                Gate(CrowdMultiplierMode.Add, 5, z: 14, x: 1),
                Gate(CrowdMultiplierMode.Multiply, 2, z: 14.5f))
            .Road(10, Gate(CrowdMultiplierMode.Divide, 2, z: 10, x: -1), Gate(CrowdMultiplierMode.Subtract, 3, z: 10, x: 1))
            .Start();

        // The hero alone is 1, and +2 makes 3. The next row offers 3 × 2 = 6 or 3 + 5 = 8, so 8
        // counts. The gate at 14.5 is near enough to belong to that row, or the result would be
        // 16, and the last row only shrinks.
        Assert.Equal(8, game.Model.CrowdMaxLevel);
        Assert.Equal(["+2", "+5", "×2", "×2", "-3", "÷2"], game.Get<List<CrowdMultiplierView>>().Select(gate => gate._text.Text));
    }

    /// <summary>
    /// The crowd arrives as 1 + 4 = 5. Unpainted it outnumbers the columns of 4 and 2, and the
    /// larger makes 9. Painted C it may also take the 9 of its own colour, which makes 14.
    /// </summary>
    [Theory]
    [InlineData(null, 9)]
    [InlineData(ColorType.C, 14)]
    public void A_group_of_columns_adds_the_largest_column_that_the_crowd_outnumbers_or_shares_a_colour_with(ColorType? painter, int expected)
    {
        using var game = new CrowdCourse()
            .Road(12, road =>
            {
                road.Multipliers.Add(Gate(CrowdMultiplierMode.Add, 4, z: 2));
                if (painter is { } color)
                    road.Painters.Add(Painter(color, z: 10));
                road.Columns.Add(Columns(20, (4, ColorType.B), (9, ColorType.C), (2, ColorType.D), painter: ColorType.C));
            })
            .Start();

        Assert.Equal(expected, game.Model.CrowdMaxLevel);
    }

    /// <summary>
    /// The largest crowd is 1 + added. At level 50 the wall holds 0.8 × 10 = 8; by level 90 the
    /// share has grown to 1.1, which gives 11. The boss takes the wall's number, but at least
    /// MinBossLevel, so a wall of 2 still gets a boss of 5.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 2, 5)] // A half goes to the even neighbour.
    [InlineData(9, 50, 8, 8)]
    [InlineData(9, 90, 11, 11)] // Past the last difficulty level the wall's share grows on.
    public void The_wall_holds_a_share_of_the_largest_crowd_that_grows_with_the_level_and_sizes_the_boss(
        int added, int number, int wall, int boss)
    {
        using var game = new CrowdCourse().Road(8, Gate(CrowdMultiplierMode.Add, added, z: 4)).Start(number, new GameSetup()
            .Tuned<ScaleSettings>(scale => scale.MaxLevel = 10)
            .Tuned<CrowdModeSettings>(crowd => (crowd.DifficultyLevelsRange, crowd.WallMaxMembersRange, crowd.MinBossLevel) = (new(10, 50), new(0.5f, 0.8f), 5)));

        Assert.Equal((wall, wall, boss), (game.Model.CrowdTargetLevel, game.Get<CrowdWallView>().Amount, game.Model.BossLevel));
    }

    [Fact]
    public void A_crowd_level_after_a_regular_one_leaves_none_of_its_end_standing()
    {
        using var game = HeadlessGame.Start(level: 0);
        // The shaft has to be standing first, or finding it hidden later would prove nothing.
        Assert.True(game.Get<ArenaShaftView>().Node.ActiveSelf);

        game.LoadCrowdLevel(1);

        Assert.False(game.Get<ArenaShaftView>().Node.ActiveSelf);
        Assert.True(game.Get<BossView>().Node.ActiveSelf);
    }
}
