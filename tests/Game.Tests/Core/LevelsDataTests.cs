/*
 * Checks how a small catalogue keeps supplying levels and roads once the authored ones have run
 * out. NewCatalogue builds ten one-road levels and seven roads, and the tests compare what is
 * dealt by index, id or reference. The road ids follow the order of creation, so reordering the
 * AddRoad calls changes the expected numbers.
 */
namespace Zorvelkan.Tests;

public sealed class LevelsDataTests
{
    private const int Authored = 10;
    /// <summary>
    /// The length of one repeat round: the levels before RandomizeFromLevel are played once and
    /// left out of it.
    /// </summary>
    private const int Repeating = Authored - LevelsData.RandomizeFromLevel;

    [Fact]
    public void All_but_the_teaching_levels_come_round_again_in_one_fixed_order()
    {
        var catalogue = NewCatalogue();
        // IndexOf turns a level that was served back into its place in the authored list, so two
        // rounds can be compared as plain numbers.
        int[] Round(int first) =>
            [.. Enumerable.Range(first, Repeating).Select(number => catalogue._levels.IndexOf(catalogue.GetLevelData(number, LevelType.Regular)!))];

        var round = Round(Authored);
        // Initializing again between the two rounds shows that the order is not drawn afresh.
        catalogue.Initialize();

        Assert.Equal(Enumerable.Range(LevelsData.RandomizeFromLevel, Repeating), round.Order());
        Assert.Equal(round, Round(Authored + Repeating));
        Assert.Equal([0, 1, 2], new[] { 9, 10, 14 }.Select(catalogue.GetRegularLevelIteration));
    }

    [Fact]
    public void Only_long_roads_of_the_same_type_stand_in_and_no_bonus_road_has_lava()
    {
        var catalogue = NewCatalogue();
        // Ten draws go round a handful of candidates more than once; duplicates and order are
        // dropped because only the set matters here.
        int[] StandInsFor(int id) => [.. Enumerable.Range(0, 10).Select(_ => catalogue.GetRandomRoadData(id).Id).Distinct().Order()];

        Assert.Equal([0], StandInsFor(0));
        Assert.Equal([2, 3, 4], StandInsFor(1));
        Assert.Equal([5], StandInsFor(6));
    }

    [Fact]
    public void A_repeated_level_gets_the_roads_that_follow_those_of_the_levels_before_it()
    {
        var catalogue = NewCatalogue();
        catalogue.UpdateRoadIndices(Authored);
        var dealt = Enumerable.Range(0, 3).Select(_ => catalogue.GetRandomRoadData(RoadType.Center)).ToList();

        // A level here uses one road, so the two levels in between have used up dealt[0] and
        // dealt[1].
        catalogue.UpdateRoadIndices(Authored + 2);
        Assert.Same(dealt[2], catalogue.GetRandomRoadData(RoadType.Center));

        catalogue.UpdateRoadIndices(Authored + Repeating);
        // Only three Center roads are long enough, so after a whole round of levels the position
        // has wrapped round to the second.
        Assert.Same(dealt[1], catalogue.GetRandomRoadData(RoadType.Center));
    }

    private static LevelsData NewCatalogue()
    {
        var catalogue = new LevelsData
        {
            _levels = [.. Enumerable.Range(0, Authored).Select(_ => new LevelData { Segments = [new(LevelSegmentType.Road, 1)] })],
        };
        AddRoad(RoadType.Unknown, steps: 5);
        AddRoad(RoadType.Center, steps: 4);
        AddRoad(RoadType.Center, steps: 5);
        AddRoad(RoadType.Center, steps: 6);
        AddRoad(RoadType.Center, steps: 7).HasLava = true;
        AddRoad(RoadType.Bonus, steps: 5);
        AddRoad(RoadType.Bonus, steps: 5).HasLava = true;
        catalogue.Initialize();
        return catalogue;

        RoadData AddRoad(RoadType type, int steps)
        {
            var road = catalogue.CreateRoadData();
            road.SetType(type);
            road.Steps = steps;
            return road;
        }
    }
}
