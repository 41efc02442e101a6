/*
 * Checks the catalogue of crowd levels and roads: which level a number past the end gets, how a
 * road's kind follows from its contents, and how ids are given out and looked up. Most tests build
 * a small catalogue by hand and call Initialize before they look up roads by id or kind. The last
 * one reads the catalogue of a started game, and so guards the content itself.
 */
namespace Zorvelkan.Tests;

public sealed class CrowdLevelsDataTests
{
    [Fact]
    public void Past_the_authored_levels_only_those_that_are_not_tutorials_come_round_again()
    {
        var tutorial = new CrowdLevelData { IsTutorial = true };
        CrowdLevelData a = new(), b = new(), c = new();
        var catalogue = new CrowdLevelsData { _levels = [tutorial, a, b, c] };
        catalogue.Initialize();

        // Numbers 0 to 3 give the authored levels in order. Beyond them the number modulo the
        // three non-tutorials picks from a, b, c: 4 gives b, 5 gives c, 6 gives a.
        Assert.Equal([tutorial, a, b, c, b, c, a, b], Enumerable.Range(0, 8).Select(catalogue.GetLevelData));
        // With nothing but tutorials there is no level to repeat, so the answer is null.
        Assert.Null(new CrowdLevelsData { _levels = [tutorial] }.GetLevelData(1));
    }

    /// <summary>
    /// The rows go down the order of precedence: columns win over gates, gates and obstacles
    /// together have a kind of their own, and gems decide only when nothing but painters stands
    /// beside them.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, CrowdRoadType.Columns)]
    [InlineData(false, true, true, false, CrowdRoadType.MultipliersAndObstacles)]
    [InlineData(false, true, false, true, CrowdRoadType.Multipliers)]
    [InlineData(false, false, true, true, CrowdRoadType.Obstacles)]
    [InlineData(false, false, false, true, CrowdRoadType.Bonus)]
    [InlineData(false, false, false, false, CrowdRoadType.Empty)]
    public void A_road_is_classified_by_what_stands_on_it_and_painters_never_count(
        bool columns, bool gates, bool obstacles, bool gems, CrowdRoadType expected)
    {
        // A painter stands on the road in every case, so the last row shows that a road with
        // painters alone still counts as Empty.
        var road = new CrowdRoadData { Painters = [new CrowdPainterData()] };
        if (columns)
            road.Columns.Add(new CrowdColumnsData());
        if (gates)
            road.Multipliers.Add(new CrowdMultiplierData());
        if (obstacles)
            road.Obstacles.Add(new CrowdObstacleData());
        if (gems)
            road.Gems.Add(new CrowdGemData());

        Assert.Equal(expected, new CrowdLevelsData().GetRoadType(road));
    }

    [Fact]
    public void Roads_are_registered_under_their_kind_and_new_ids_come_after_every_one_present()
    {
        // The stored Type says Columns but only a gem stands here, so the road is filed under
        // Bonus, while its name still reads Columns. Its id 7 is above _lastRoadId, so the next
        // ids start at 8.
        var stale = new CrowdRoadData { Id = 7, Type = CrowdRoadType.Columns, Gems = [new CrowdGemData()] };
        var catalogue = new CrowdLevelsData { _roads = [new CrowdRoadData { Id = 3 }, stale], _lastRoadId = 2 };
        catalogue.Initialize();

        Assert.Equal([8, 9], new[] { catalogue.GetNextRoadID(), catalogue.GetNextRoadID() });
        Assert.Equal([stale], catalogue.GetRoads(CrowdRoadType.Bonus));
        Assert.Equal("#7_Columns", stale.Name);
        Assert.Empty(catalogue.GetRoads(CrowdRoadType.Columns));
        Assert.Same(stale, catalogue.GetRoadData(7));
        Assert.False(catalogue.HasRoadData(4));
    }

    [Fact]
    public void Two_roads_of_one_id_fail_and_a_new_road_is_found_by_id_but_not_by_kind()
    {
        var catalogue = new CrowdLevelsData { _roads = [new CrowdRoadData { Id = 1 }, new CrowdRoadData { Id = 1 }] };
        Assert.Throws<ArgumentException>(catalogue.InitRoads);

        catalogue = new CrowdLevelsData();
        catalogue.Initialize();
        // The lookup by id takes the new road at once, but the lists by kind keep what Initialize
        // found.
        var road = catalogue.CreateRoadData(catalogue.GetNextRoadID());
        Assert.Equal((0, road), (road.Id, catalogue.GetRoadData(0)));
        Assert.Empty(catalogue.GetRoads(CrowdRoadType.Empty));
    }

    [Fact]
    public void The_second_colour_belongs_only_to_a_double_painter()
    {
        var painter = new CrowdPainterData { FirstColor = ColorType.A, SecondColor = ColorType.C };

        Assert.Equal((true, false), (painter.ContainsColor(ColorType.A), painter.ContainsColor(ColorType.C)));
        painter.Type = CrowdPainterType.Double;
        Assert.True(painter.ContainsColor(ColorType.C));
    }

    [Fact]
    public void The_crowd_levels_teach_first_and_hold_every_kind_of_road_sign_painter_and_many_obstacles()
    {
        using var game = HeadlessGame.Start(level: 0);
        var catalogue = game.Get<CrowdLevelsData>();
        var roads = catalogue.Roads;

        Assert.True(catalogue.TotalLevels >= 8 && catalogue.Levels[0].IsTutorial && !catalogue.Levels[1].IsTutorial);
        Assert.All(Enum.GetValues<CrowdRoadType>(), type => Assert.NotEmpty(catalogue.GetRoads(type)));
        // Equality with the full set of enum values means that a new mode fails here until some
        // road uses it; the next line asks the same of painters.
        Assert.Equal(Enum.GetValues<CrowdMultiplierMode>(), roads.SelectMany(road => road.Multipliers).Select(gate => gate.Mode).Distinct().Order());
        Assert.Equal(Enum.GetValues<CrowdPainterType>(), roads.SelectMany(road => road.Painters).Select(painter => painter.Type).Distinct().Order());
        Assert.Contains(roads, road => road.Multipliers.Exists(gate => gate.Speed != 0));
        Assert.True(roads.SelectMany(road => road.Obstacles).Select(obstacle => obstacle.Type).Distinct().Count() >= 5);
        // A road added to the content also needs a level segment that carries its id.
        Assert.All(roads, road => Assert.Contains(catalogue.Levels, level => level.Segments.Exists(segment => segment.Value == road.Id)));
    }
}
