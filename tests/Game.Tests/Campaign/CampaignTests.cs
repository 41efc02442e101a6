/*
 * Holds the level content to rules of pace and fairness. Two tests read the catalogue from a
 * started game and inspect its segments and roads without playing. The others let Career play a
 * run of levels at a given skill and judge the outcome: losses, length of runs and upgrades.
 * Changes to levels or balance can therefore fail here though no code has changed.
 */
namespace Zorvelkan.Tests;

/// <summary>What the authored levels promise. The Playtest command "balance" measures the same over ten cycles.</summary>
public sealed class CampaignTests
{
    private const int TwoCycles = 12;

    [Fact]
    public void Every_piece_is_used_and_after_the_first_level_they_are_met_one_at_a_time()
    {
        using var game = HeadlessGame.Start();
        var catalogue = game.Get<LevelsData>();
        var met = new HashSet<object>();

        foreach (var (index, level) in catalogue.GetLevelsList(LevelType.Regular)!.Index())
        {
            // HashSet.Add returns true at the first meeting alone, so the filter keeps what is new
            // and remembers it in one go. ToList is needed because a second enumeration would find
            // nothing new.
            var novelties = level.Segments.SelectMany(PiecesOf).Where(met.Add).ToList();
            Assert.True(index == 0 || novelties.Count <= 1, $"Regular level {index} brings {string.Join(" and ", novelties)} at once.");
        }

        Assert.Empty(Enum.GetValues<RoadProfileType>().Except(met.OfType<RoadProfileType>()));
        // Road and Obstacle are missing from the set because PiecesOf records their details in
        // place of the type. Unknown and Fork are listed because no regular level has such a
        // segment.
        Assert.Equal(
            [LevelSegmentType.Unknown, LevelSegmentType.Road, LevelSegmentType.Fork, LevelSegmentType.Obstacle],
            Enum.GetValues<LevelSegmentType>().Except(met.OfType<LevelSegmentType>()));

        // A road counts as two pieces, its profile and whether it has lava. One that brings a new
        // profile and the first lava together would break the rule of one novelty.
        object[] PiecesOf(LevelSegmentData segment) => segment.Type switch
        {
            LevelSegmentType.Road => [catalogue.GetRoadData(segment.Value).ProfileType, $"lava {catalogue.GetRoadData(segment.Value).HasLava}"],
            LevelSegmentType.Obstacle => [$"obstacle {segment.Value}"],
            _ => [segment.Type],
        };
    }

    [Fact]
    public void Roads_that_stand_in_for_each_other_feed_the_hero_alike_whichever_door_he_took()
    {
        using var game = HeadlessGame.Start();
        var roads = game.Get<LevelsData>()._roads.FindAll(road => road.Type is RoadType.Left or RoadType.Center or RoadType.Right);

        Assert.Single(roads.Select(road => Rows(road, LevelObjectType.MobA)).Distinct());
        // Rows of MobB may fall short of those of MobA by two at most. Selecting the ids makes a
        // failure name the roads concerned.
        Assert.Empty(roads.Where(road => Rows(road, LevelObjectType.MobB) < Rows(road, LevelObjectType.MobA) - 2).Select(road => road.Id));

        // Mobs side by side share a Z and count once: three at Z 4 and one at Z 7 make two rows.
        static int Rows(RoadData road, LevelObjectType type) =>
            road.Objects.Where(each => each.Type == type).DistinctBy(each => each.GridPosition.Z).Count();
    }

    [Theory]
    [InlineData(0, TwoCycles)]
    [InlineData(33, 5)]
    public void A_skilled_player_wins_every_level_in_a_run_of_fitting_length(int firstCounter, int levels)
    {
        var career = Career.Play(Skill.Expert, levels, firstCounter);

        // Comparing both facts as one tuple shows the reason for a loss next to the verdict on the
        // length.
        Assert.All(career, level => Assert.Equal((null, true), (level.Fail, level.RunSeconds is >= 20 and <= 45)));
    }

    [Fact]
    public void A_casual_player_wins_the_first_three_and_most_others_and_can_upgrade_about_every_second_level()
    {
        var career = Career.Play(Skill.Casual, TwoCycles + 1);

        Assert.All(career.Take(3), level => Assert.Null(level.Fail));
        Assert.InRange(career.Count(level => level.IsWon), 9, career.Count);
        // The index starts at 0, so the first upgrade has to come with the second or third level.
        Assert.InRange(career.FindIndex(level => level.Upgrades > 0), 1, 2);
        Assert.InRange(career[^1].Upgrades, 5, 8);
    }

    [Fact]
    public void A_player_who_never_steers_loses_most_levels_after_the_third()
    {
        // One try per level keeps a loss as a loss. Starting at counter 3 leaves out the three
        // opening levels.
        var career = Career.Play(Skill.Unsteered, levels: 6, firstCounter: 3, tries: 1);

        Assert.InRange(career.Count(level => !level.IsWon), 4, 6);
    }
}
