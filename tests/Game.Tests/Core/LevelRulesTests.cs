/*
 * Checks the arithmetic behind levels, prices, flight, hero size, road limits and money text
 * without starting a game. The rule classes are built directly from hand-made settings and a bare
 * GameModel, so every expected number can be worked out from the values in the test. Most cases
 * sit at a boundary, such as a rounding step, an overflow or an empty level.
 */
namespace Zorvelkan.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// A letter is the initial of the level type, the digits its number. R and B share one count
    /// that G does not advance: counter 4 gives B4, 5 gives G0 and 6 gives R5. C levels count on
    /// their own. Thirteen counters cover two whole cycles and the start of a third.
    /// </summary>
    [Theory]
    [InlineData(CrowdModeType.Disabled, "R0 R1 R2 R3 B4 G0 R5 R6 R7 R8 B9 G1 R10")]
    [InlineData(CrowdModeType.FirstQueue, "C0 C1 R0 R1 B2 G0 C2 C3 R3 R4 B5 G1 C4")]
    [InlineData(CrowdModeType.SecondQueue, "R0 R1 C0 C1 B2 G0 R3 R4 C2 C3 B5 G1 R6")]
    public void Counters_go_round_a_cycle_of_six(CrowdModeType mode, string expected)
    {
        var rules = new LevelUtil(new GameModel(), new CrowdModeSettings { Mode = mode });

        var levels = from counter in Enumerable.Range(0, 13)
                     let type = rules.GetLevelType(counter)
                     select $"{type.ToString()[0]}{rules.GetLevelNumber(counter, type)}";

        Assert.Equal(expected, string.Join(' ', levels));
    }

    /// <summary>
    /// Steps widen with the price: 9949 becomes 9900, but 10249 drops to 10000. With an end factor
    /// of 1 the price stops growing, so level 3 costs 175 like level 1. Results too large for an
    /// int stay at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 0, 10)]
    [InlineData(1234, 0, 1250)]
    [InlineData(9949, 0, 9900)]
    [InlineData(10249, 0, 10000)]
    [InlineData(100, 1, 175)]
    [InlineData(100, 3, 175)]
    [InlineData(1e10f, 0, int.MaxValue)]
    [InlineData(float.MaxValue, 1, int.MaxValue)]
    public void Prices_settle_round_to_their_step_and_never_wrap(float basePrice, int level, int expected)
    {
        var settings = new UpgradeSettings
        {
            KickPriceBase = basePrice,
            PriceIncrementStartFactor = 2,
            PriceIncrementEndFactor = 1,
            PriceIncrementSteps = 2,
        };

        Assert.Equal(expected, new UpgradeUtil(settings, new GameModel()).GetKickPrice(level));
    }

    [Fact]
    public void Upgrades_add_more_and_more_steps_to_the_flight()
    {
        var settings = new UpgradeSettings
        {
            MultiplierBase = 3.1f,
            MinMultiplier = 1,
            MultiplierIncrementValue = 0.5f,
            MultiplierIncrementSteps = 2,
        };
        var rules = new UpgradeUtil(settings, new GameModel());

        // The increment itself grows by 0.5 after every two levels: twice 0.5, twice 1, then 1.5.
        // The odd 0.1 of the base is rounded away.
        Assert.Equal([3, 3.5f, 4, 5, 6, 7.5f], Enumerable.Range(0, 6).Select(rules.GetMultiplier));
        // Level 3 has a multiplier of 5. Power moves the target from 1.5 to 5.5, which is 0.5
        // above MinMultiplier and 0.5 above that multiplier.
        Assert.Equal((1.5f, 5.5f), (rules.GetTargetMultiplier(3, power: 0), rules.GetTargetMultiplier(3, power: 1)));
        // From 1 to 5.5 there are nine steps of 0.5, and nine segments of 3 make 27.
        Assert.Equal(27, rules.GetFlyingDistance(5.5f, segmentSize: 3));
    }

    /// <summary>
    /// On counter 0 the share is hero level over mobs: 5 of 10 gives 1 + 0.5 × (3 - 1) = 2, and no
    /// mobs gives the minimum. Later levels use MaxLevel: 5 of 40 gives 1 + 0.125 × 4 = 1.5, and 99
    /// is held at MaxScale.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 2)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 10, 5, 1.5f)]
    [InlineData(1, 10, 99, 5)]
    public void The_first_level_grows_the_hero_by_its_own_mobs(int counter, int mobs, int heroLevel, float expected)
    {
        var model = new GameModel { Level = counter, MaxMobsInLevel = mobs };
        var settings = new ScaleSettings { ScaleCurve = Curve.Linear, MinScale = 1, MaxScale = 5, MaxTutorialScale = 3, MaxLevel = 40 };
        var rules = new CharacterScaleUtil(settings, model, new LevelUtil(model, new CrowdModeSettings()));

        Assert.Equal(expected, rules.GetScale(heroLevel), precision: 3);
    }

    /// <summary>
    /// The current position decides the side, and the target is then held within it. From -1 in the
    /// left half, a target of 2 stops short of the middle and -9 stops at the road's offset of 3.
    /// The two thirds mirror each other.
    /// </summary>
    [Theory]
    [InlineData(RoadProfileType.LeftHalf, -1, 2, -0.28f)]
    [InlineData(RoadProfileType.LeftHalf, -1, -9, -3)]
    [InlineData(RoadProfileType.LeftThird, -1, -2, -0.74f)]
    [InlineData(RoadProfileType.RightThird, 1, 2, 0.74f)]
    public void A_fork_keeps_the_hero_on_his_side(RoadProfileType profile, float currentX, float targetX, float expected) =>
        Assert.Equal(expected, new RoadPositionData(profile, 0, 10, maxOffsetX: 3).Clamp(currentX, targetX, scale: 1), precision: 3);

    /// <summary>
    /// The unit is picked from the unrounded amount, so 999,999 still counts as thousands and
    /// rounds to 1000.0 K.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12_345, "12.3 K")]
    [InlineData(999_999, "1000.0 K")]
    [InlineData(2_500_000, "2.5 M")]
    public void Large_amounts_are_shortened(int gems, string expected) => Assert.Equal(expected, gems.ToMoneyFormat());
}
