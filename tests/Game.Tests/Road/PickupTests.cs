/*
 * Steers the bot over mobs, gems, the key and painter gates, and checks what each pickup does to
 * the hero and how often it counts. Roads are drawn as text, one character for each column, so the
 * chosen lane decides what he meets. Recorders attached before the run count the events, and
 * running on a little after a pickup would reveal a second one.
 */
namespace Zorvelkan.Tests;

public sealed class PickupTests
{
    [Fact]
    public void Own_mobs_grow_the_hero_others_shrink_him_and_a_restart_brings_them_back()
    {
        using var game = new Course().Road("....a....", "....a....", "....a....", "....b....", "a........").Start();
        var mobs = game.Get<List<MobView>>();
        game.Bot.Lane = 0;

        // The second round repeats the same checks, so the restart must have reset his level as
        // well as the mobs.
        for (var run = 0; run < 2; run++)
        {
            game.Bot.PlayUntil(() => game.Model.HeroPosition.Z > mobs[^1].Node.Position.Z + 2);

            // Three mobs of his own colour and one of another give 3 - 1 = 2. The last stands in
            // column 0, out of his lane, and stays visible.
            Assert.Equal(2, game.Model.HeroLevel);
            Assert.Equal([false, false, false, false, true], mobs.Select(IsVisible));

            game.Bot.LetGo();
            game.Dispatch(LevelEvents.Restart);
            Assert.All(mobs, mob => Assert.True(IsVisible(mob)));
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 0)]
    public void Gems_are_paid_as_they_are_taken_except_in_a_gem_rush(int level, int paid)
    {
        using var game = new Course().Road(RoadProfileType.Flat, RoadType.GemRush, "....*....", "....*...*", "....*....").Start(level);
        var claims = game.Record(GameEvents.ClaimRewards);
        game.Bot.Lane = 0;

        // The road has four gems, but the one in column 8 is out of his lane, so reaching the last
        // makes three. Level 5 collects them all the same, without paying.
        game.Bot.RunInto<GemView>(gem => gem == game.Get<List<GemView>>()[^1]);

        Assert.Equal((3, paid), (game.Model.GemsCollected, claims.Sum(claim => claim.Amount)));
    }

    [Fact]
    public void The_key_is_taken_once()
    {
        using var game = new Course().Mobs(2).Mobs(2).Start();
        var keys = game.Record(ChestRoomEvents.KeyCollected);

        var key = game.Bot.RunInto<KeyView>();
        game.Bot.Play(0.5f);

        // A taken key is shrunk to nothing, and half a second more of running must not collect it
        // again.
        Assert.Equal((1, Vector3.Zero), (keys.Count, key._transform.LocalScale));
    }

    /// <summary>
    /// The suitable door changes sides: at level 3 it lies at 1.5, at level 8 at -1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, true)] // A single gate.
    [InlineData(3, 1.5f, true)]
    [InlineData(3, -1.5f, false)]
    [InlineData(8, -1.5f, true)]
    public void Beyond_a_gate_the_expected_mobs_suit_a_hero_who_took_the_right_door(int level, float lane, bool isSuited)
    {
        using var game = new Course().Add(LevelSegmentType.Painter).Road("..a...a..").Start(level);
        var before = game.Model.HeroColorPreset;
        game.Bot.Lane = lane;

        game.Bot.PlayUntil(GameEvents.PainterReached);

        // Either door recolours him; only the matching one gives him the colour of the mobs
        // beyond.
        Assert.NotEqual(before, game.Model.HeroColorPreset);
        Assert.Equal(isSuited, game.WaitFor<MobView>().ColorPreset == game.Model.HeroColorPreset);
    }

    [Fact]
    public void Brushing_both_doors_counts_once()
    {
        using var game = new Course().Mobs(4).Add(LevelSegmentType.Painter).Mobs(1).Start();
        var passes = game.Record(GameEvents.PainterReached);

        // The middle lane runs between the doors and touches both, and the extra 0.3 seconds leave
        // time for a second event.
        game.Bot.Lane = 0;
        game.Bot.RunInto<PainterDoorsView>();
        game.Bot.Play(0.3f);

        Assert.Single(passes);
    }

    /// <summary>
    /// A mob counts as visible while at least one renderer beneath it is enabled, whether or not
    /// its node is active.
    /// </summary>
    private static bool IsVisible(MobView mob) => mob.Node.GetAllInChildren<Renderer>().Any(renderer => renderer.Enabled);
}
