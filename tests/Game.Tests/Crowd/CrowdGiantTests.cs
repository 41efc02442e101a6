/*
 * Checks what happens around the giant that a crowd becomes: an assembly cut short, the flying
 * crown, the hero's badge and the crowd's counter. Most tests start a short built course, dispatch
 * crowd or level events straight to the game, and let simulated time pass with Run or Step before
 * asserting, because the views react over frames. Each test starts a game of its own and disposes
 * it at the end.
 */
using System.Globalization;
using static Zorvelkan.Playtest.CrowdCourse;

namespace Zorvelkan.Tests;

public sealed class CrowdGiantTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_or_a_restart_cuts_the_assembly_short_so_that_it_grows_nobody_and_calls_no_boss(bool restarts)
    {
        using var game = new CrowdCourse().Road(8, Gate(CrowdMultiplierMode.Add, 9, z: 6)).Start();
        var reached = game.Record(BossEvents.Reached);
        game.Dispatch(CrowdEvents.LevelChanged, 10);
        game.Run(2);

        // The assembly gets only 0.05 seconds before the load or restart. The two seconds after
        // that give any leftover of it time to call the boss or scale the hero, which the asserts
        // would then catch.
        game.Dispatch(CrowdEvents.AssembleToGiant);
        game.Run(0.05f);
        if (restarts)
            game.Dispatch(LevelEvents.Restart);
        else
            game.LoadCrowdLevel(0);
        game.Run(2);

        Assert.Empty(reached);
        Assert.Equal(game.Get<CrowdModeSettings>().MemberScale, game.Get<HeroView>().Scale, 0.01f);
    }

    [Fact]
    public void The_crown_sits_on_the_hero_while_the_crowd_is_as_large_as_the_wall_and_a_restart_leaves_it_hidden_at_full_size()
    {
        using var game = new CrowdCourse().Road(8, Gate(CrowdMultiplierMode.Add, 4, z: 6)).Start();
        var crown = game.Get<FlyingCrownView>().Node;
        // Level 3 dispatched next equals this target, so the crown shows; level 2 at the end falls
        // below it and hides the crown.
        game.Model.CrowdTargetLevel = 3;

        game.Dispatch(CrowdEvents.LevelChanged, 3);
        game.Run(0.1f);
        Assert.True(crown.ActiveSelf);
        // Moves the scale away from 1, since otherwise the check after the restart would pass
        // without any reset.
        game.Get<FlyingCrownView>().SetScale(2.5f);
        game.Dispatch(LevelEvents.Restart);
        Assert.Equal((false, 1f, 1f), (crown.ActiveSelf, crown.LocalScale.X, game.Get<FlyingCrownView>()._transform.LocalScale.X));

        game.Dispatch(CrowdEvents.LevelChanged, 3);
        game.Run(1);
        Assert.Equal((true, 1f), (crown.ActiveSelf, crown.LocalScale.X));
        Assert.True(crown.Find("CrownModel")!.ActiveInHierarchy, "without a hat the holder shows a crown");
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            var head = game.Get<HeroView>().CrownPosition;
            Assert.True(Vector3.Distance(head, crown.Position) < 0.05f, $"the crown at {crown.Position}, his head at {head}");
        }

        game.Dispatch(CrowdEvents.LevelChanged, 2);
        game.Run(1);
        Assert.False(crown.ActiveSelf);
    }

    [Fact]
    public void A_crown_won_on_the_level_before_is_taken_off_for_the_crowd_s_own()
    {
        using var game = HeadlessGame.Start(level: 0);
        game.Get<HeroCrownView>().Node.SetActive(true);

        game.LoadCrowdLevel(1);

        Assert.False(game.Get<HeroCrownView>().Node.ActiveSelf);
    }

    [Fact]
    public void The_counter_is_the_one_number_over_the_crowd_and_the_hero_s_badge_stays_away_after_a_revive()
    {
        using var game = new CrowdCourse().Road(10, road => road.Columns.Add(Columns(6, (20, ColorType.B), (20, ColorType.C), (20, ColorType.D)))).Start();
        var (badge, counter) = (game.Get<HeroLevelView>().Node, game.Get<CrowdCounterView>().Node);
        game.Bot.WatchesVideos = true;

        game.Bot.PlayUntil(() => game.Model.HeroState == HeroState.Running);
        Assert.Equal((false, true), (badge.ActiveInHierarchy, counter.ActiveInHierarchy));
        Assert.False(game.Bot.PlayRun());
        game.Bot.PlayUntil(() => game.Model.HeroState == HeroState.Running);

        Assert.Equal((false, true), (badge.ActiveInHierarchy, counter.ActiveInHierarchy));
    }

    [Fact]
    public void The_counter_counts_towards_each_new_level_in_steps_but_never_for_longer_than_its_longest_count()
    {
        // With 0.05 seconds a step, the ten steps from 3 to 13 would need 0.5 seconds, so the cap
        // of 0.4 applies. Halfway, at 0.2 seconds, the text is near 8, and after 0.45 it has
        // arrived.
        using var game = new CrowdCourse().Road(8).Start(setup: new GameSetup()
            .Tuned<CrowdModeSettings>(crowd => crowd.CounterTickTime = new FloatRange(0.05f, 0.4f)));
        var text = game.Get<CrowdCounterView>()._valueText;
        game.Dispatch(CrowdEvents.LevelChanged, 3);
        game.Run(1);
        Assert.Equal("3", text.Text);

        game.Dispatch(CrowdEvents.LevelChanged, 13);
        game.Run(0.2f);
        Assert.InRange(int.Parse(text.Text, CultureInfo.InvariantCulture), 7, 9);
        game.Run(0.25f);
        Assert.Equal("13", text.Text);
    }
}
