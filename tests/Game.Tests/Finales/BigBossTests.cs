/*
 * Plays the fight with the big boss in a headless game. The bot brings the game to a chosen event,
 * and the test then takes over with swipes, taps or plain running time and checks the model, the
 * positions and the recorded events. Recording has to begin before the events that are to be
 * counted. StartTaught and StartGrown store the tutorial as completed, the first with tuned fight
 * numbers and the second with a hero sized by his mobs, and the tests of the tutorial start
 * without that entry. Swipe is the shared gesture, and it also runs the steps in which the game
 * reacts.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Tests;

public sealed class BigBossTests
{
    private const int Level = 4;

    [Fact]
    public void He_tires_after_two_misses_then_three_and_cannot_be_hurt_between()
    {
        using var game = StartTaught();
        var (misses, arrivals) = (game.Record(BigBossEvents.Missed), game.Record(BigBossEvents.Reached));
        // Without taps the bot dodges but does not strike, so each round ends in rage and not in a
        // wound.
        game.Bot.Skill = Skill.Expert with { TapsPerSecond = 0 };

        // Twelve dodges to one side take the hero all the way round.
        foreach (var missesSoFar in new[] { 2, 5, 7, 10, 12 })
        {
            // The running totals 2, 5, 7, 10 and 12 are rounds of 2, 3, 2, 3 and 2 misses, in line
            // with the range of 2 to 3 set in StartTaught. The tap comes once the rage has begun,
            // when it must no longer hurt him.
            game.Bot.PlayUntil(BigBossEvents.Tired);
            Assert.Equal(missesSoFar, misses.Count);

            game.Bot.PlayUntil(BigBossEvents.Rage);
            game.Tap(Finger.RestingPlace);
        }

        Assert.Equal((1f, 1f, 1), (game.Model.HeroHealth, game.Model.BossHealth, arrivals.Count));
    }

    [Theory]
    [InlineData(Direction.Right, 1)]
    [InlineData(Direction.Left, -1)]
    public void A_swipe_leaves_the_marked_spot_on_that_side(Direction direction, int side)
    {
        using var game = StartTaught();
        game.Bot.PlayUntil(BigBossEvents.Attack);
        var (hero, marker) = (game.Get<HeroView>(), game.Get<BigBossTargetView>()._transform);
        // The marker must lie where the hero stands when the attack begins, or leaving that spot
        // would prove nothing.
        Assert.True(marker.ActiveInHierarchy && Vector3.Distance(marker.Position, hero.Position) < 0.1f);

        var misses = game.Record(BigBossEvents.Missed);
        Swipe(game, direction);
        game.Run(1.7f);

        Assert.Single(misses);
        Assert.Equal(side, MathF.Sign(hero.Position.X));
        // The hero moves round the boss and not straight sideways, so his distance after the dodge
        // is still the fighting offset.
        Assert.Equal(game.Get<BigBossFightingSettings>().BossOffsetZ, Vector3.Distance(hero.Position, game.Model.BossPosition), 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void The_blow_after_a_revive_and_the_punches_that_follow_reach_his_head_whatever_the_heros_size(int mobs)
    {
        using var game = StartGrown(mobs);
        var (hero, giant) = (game.Get<HeroView>(), game.Get<BigBossView>());
        (game.Bot.Skill, game.Bot.WatchesVideos) = (Skill.Idle, true);

        foreach (var blow in new[] { HeroEvents.FatalityCompleted, HeroEvents.Punch, HeroEvents.Punch })
        {
            game.Bot.PlayUntil(blow);
            game.Bot.Skill = Skill.Expert;
            var fromCentre = Vector3.Distance(hero._punchFX.Node.Position, giant._skinTransform.Position);
            // Subtracting the scaled head radius turns the distance from the centre into a
            // distance from the surface: 0 is a touch, a negative value is inside the head and a
            // positive one is short of it.
            Assert.InRange(fromCentre - Figure.HeadRadius * giant.Node.LocalScale.Y, -0.3f, 0.6f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void His_landing_fist_and_his_spent_face_meet_the_hero_in_front_rather_than_come_down_over_him(int mobs)
    {
        using var game = StartGrown(mobs);
        var (hero, giant) = (game.Get<HeroView>(), game.Get<BigBossView>());
        var (heroBody, giantBody) = (hero.Node.GetInChildren<SkinnedMeshRenderer>()!, giant.Node.GetInChildren<SkinnedMeshRenderer>()!);

        // Distances from the giant towards the hero: the hero's nearest point is his front, or his fist when he punches.
        void AssertMeets(IEnumerable<Vector3> giantPart, string what)
        {
            // Height is dropped, so that only the distance along the ground counts, however much
            // taller the giant is.
            var towardsHero = Vector3.Normalize((hero.Node.Position - giant.Node.Position) with { Y = 0 });
            float Along(Vector3 point) => Vector3.Dot(point - giant.Node.Position, towardsHero);
            // With the hero's front at 2 and his middle at 2.5, a part that reaches anywhere from
            // 1.7 to 2.5 passes. Less stops short of him, and more comes down over him.
            var (reach, front, middle) = (giantPart.Max(Along), Silhouette.Posed(heroBody).Min(Along), Along(hero.Node.Position));
            Assert.True(reach >= front - 0.3f && reach <= middle, $"{what} reaches {reach:F2} towards a hero from {front:F2} to his middle at {middle:F2}.");
        }

        // An idle hero does not dodge, so the punch lands and the fist can be measured at that
        // moment. The face needs an expert, who lasts until the boss is tired.
        game.Bot.Skill = Skill.Idle;
        game.Bot.PlayUntil(BigBossEvents.Punch);
        AssertMeets(Silhouette.Posed(giantBody, "RightFist"), "The fist");

        game.Bot.Skill = Skill.Expert;
        game.Bot.PlayUntil(BigBossEvents.Tired);
        game.Bot.Play(0.8f);
        AssertMeets(Silhouette.Posed(giantBody, "Head"), "The face");
    }

    [Fact]
    public void A_dodge_begun_too_late_is_cut_short_by_the_blow()
    {
        using var game = StartTaught();
        game.Bot.PlayUntil(BigBossEvents.Attack);
        var (hits, dodges) = (game.Record(BigBossEvents.Punch), game.Record(HeroEvents.DodgeCompleted));
        // The wait uses up most of the attack, so the dodge starts but cannot finish before the
        // blow lands.
        game.Run(1.36f);
        Swipe(game, Direction.Right);
        game.RunUntil(() => hits.Count > 0, timeoutSeconds: 1);
        var place = game.Get<HeroView>().Position;
        game.Run(0.4f);

        // The records must match, so the dodge is closed by the hit itself. The hero's place is
        // read at the hit and again 0.4 seconds later, to show that he does not slide on.
        Assert.Equal(hits, dodges);
        Assert.Equal((HeroState.Hurt, place), (game.Model.HeroState, game.Get<HeroView>().Position));
    }

    /// <summary>
    /// Two misses tire the boss here, and the tap falls between the second miss and his tiring. At
    /// 0.25 seconds after the miss it is kept and wounds him later. At the very moment of the miss
    /// it is lost, though he tires all the same.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0, false)]
    public void A_tap_just_before_he_tires_is_remembered(float afterTheMiss, bool isRemembered)
    {
        using var game = StartTaught();
        game.Bot.PlayUntil(BigBossEvents.Missed);
        game.Bot.PlayUntil(BigBossEvents.Missed);
        game.Run(afterTheMiss);
        game.Tap(Finger.RestingPlace);
        game.Run(1);

        Assert.Equal((BigBossState.Tired, isRemembered), (game.Model.BigBossState, game.Model.BossHealth < 1));
    }

    [Fact]
    public void Every_blow_on_the_beaten_boss_pays_and_the_one_after_the_timeout_wins()
    {
        using var game = StartTaught();
        var rises = game.Record(GameEvents.IncreaseMultiplierBonus);
        game.Bot.PlayUntil(BigBossEvents.Beaten);
        // The blow that beats the boss already raises the multiplier once, before the punches
        // below are recorded.
        Assert.Single(rises);

        var (punches, rages) = (game.Record(HeroEvents.Punch), game.Record(BigBossEvents.Rage));
        game.Bot.PlayUntil(HeroEvents.BigFatality);
        Assert.True(game.Model.IsTimeout);
        Assert.True(game.Bot.PlayRun());

        Assert.Empty(rages);
        Assert.InRange(punches.Count, 10, 30);
        // Two more than the punches: the blow that beat him and the last one after the timeout.
        // Ten punches give 1 + 0.2 * 12 = 3.4.
        Assert.Equal(1 + 0.2f * (punches.Count + 2), game.Model.ActiveMultiplier, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_fight_can_still_be_won(bool revives)
    {
        using var game = StartTaught();
        var (restarts, lastBlows) = (game.Record(LevelEvents.Restart), game.Record(HeroEvents.FatalityCompleted));

        // One dodge first, so that neither fighter is where he began.
        game.Bot.PlayUntil(BigBossEvents.Missed);
        game.Bot.Skill = Skill.Idle;
        Assert.False(game.Bot.PlayRun());
        Assert.Equal((FailType.BigBoss, BigBossState.Victory), (game.Bot.LastFail, game.Model.BigBossState));

        (game.Bot.Skill, game.Bot.WatchesVideos) = (Skill.Casual, revives);
        Assert.True(game.Bot.PlayRun());

        // With a revive the fight goes on without a restart, and the blow after the revive is
        // counted beside the final one. Without it there is one restart and only the final blow.
        Assert.Equal(revives ? (0, 2) : (1, 1), (restarts.Count, lastBlows.Count));
        Assert.Equal(revives ? 0 : 1, game.Model.HeroHealth);
        Assert.Equal(BigBossState.Defeated, game.Model.BigBossState);
    }

    [Fact]
    public void A_restart_during_the_last_blow_wins_nothing()
    {
        using var game = StartTaught();
        var wins = game.Record(LevelEvents.Completed);
        game.Bot.PlayUntil(BigBossEvents.Defeated);
        game.Bot.LetGo();
        game.Dispatch(LevelEvents.Restart);
        // Six seconds leave time for a win that was still pending to come through, which an
        // immediate check would miss.
        game.Run(6);

        Assert.Empty(wins);
        Assert.Equal((HeroState.Idle, BigBossState.Idle, 1f), (game.Model.HeroState, game.Model.BigBossState, game.Model.ActiveMultiplier));
    }

    [Fact]
    public void The_tutorial_waits_for_each_gesture_and_for_no_other()
    {
        using var game = new Course().Mobs(4).Start(Level);
        game.Bot.RunToFight();

        // The tutorial asks for a dodge to the right and then one to the left, with the clock
        // stopped each time. The wrong swipe is tried first and must move neither the clock nor
        // the hero.
        foreach (var (wanted, wrong) in new[] { (Direction.Right, Direction.Left), (Direction.Left, Direction.Right) })
        {
            game.RunUntil(() => Clock.TimeScale == 0);
            var place = game.Model.HeroPosition;
            Swipe(game, wrong);
            game.Run(3);
            Assert.Equal((0, place), (Clock.TimeScale, game.Model.HeroPosition));

            Swipe(game, wanted);
            game.RunUntil(() => Clock.TimeScale == 1, timeoutSeconds: 1);
        }

        // The third stop comes when the boss is tired, and a tap ends it. The hero's health is
        // still full because both dodges were made.
        game.RunUntil(() => Clock.TimeScale == 0);
        Assert.Equal(BigBossState.Tired, game.Model.BigBossState);
        game.Tap(Finger.RestingPlace);
        game.Run(1);

        Assert.Equal((1f, 1f), (Clock.TimeScale, game.Model.HeroHealth));
        Assert.True(game.Model.BossHealth < 1);
    }

    [Fact]
    public void Steering_on_the_tutorials_road_does_not_slow_the_game()
    {
        using var game = new Course().Mobs(8).Start(Level);
        var swipes = game.Record(InputEvents.Swipe);
        game.Bot.PlayUntil(LevelEvents.Started);
        game.Bot.LetGo();
        Swipe(game, Direction.Right);

        // The recorded swipe shows that the gesture did reach the game, so the unchanged clock is
        // not just the result of missing input.
        Assert.Equal([Direction.Right], swipes);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_tutorial_returns_until_it_is_won_and_then_never()
    {
        using var game = HeadlessGame.Start(Level);
        game.Bot.RunToFight();
        game.RunUntil(() => Clock.TimeScale == 0);
        // Restarting while the clock is stopped must set it going again and take the tutorial back
        // to its first step.
        game.Dispatch(LevelEvents.Restart);
        Assert.Equal((1, BigBossTutorialStep.FirstAttack), (Clock.TimeScale, game.Model.BigBossTutorialStep));
        Assert.True(game.Bot.PlayRun());

        // The level is not claimed yet, so it comes again.
        game.Relaunch();
        game.Bot.RunToFight();
        game.Run(3);

        // Nobody dodges during these three seconds, so the lost health shows that the boss attacks
        // at once, without a tutorial holding the clock.
        Assert.True(game.Model is { IsBigBossMode: true, IsBigBossTutorial: false, HeroHealth: < 1 });
    }

    /// <summary>Past the tutorial. Fifteen bonus blows add a cap of 3, which is 0.2 each.</summary>
    private static HeadlessGame StartTaught()
    {
        var setup = new Course().Mobs(4).Setup()
            .Tuned<UpgradeSettings>(upgrades => (upgrades.MultiplierBase, upgrades.MultiplierIncrementValue) = (3, 0.2f))
            .Tuned<BigBossFightingSettings>(fight =>
            {
                // The lower bound makes the first round end after two misses, which the tests of
                // tiring and of the remembered tap rely on.
                fight.BossMaxPunches = new IntRange(2, 3);
                (fight.StartMultiplier, fight.MaxMultiplier, fight.HeroMaxPunches, fight.FinishHimDuration) = (1, 1, 15, 3);
            });
        return HeadlessGame.Start(Level, setup with { Stored = new() { [BigBossTutorialController.TutorialCompletedKey] = 1 } });
    }

    /// <summary>Past the tutorial, with a hero grown by the mobs of an otherwise empty road.</summary>
    private static HeadlessGame StartGrown(int mobs) => HeadlessGame.Start(
        Level, new Course().Empty().Mobs(mobs).Setup() with { Stored = new() { [BigBossTutorialController.TutorialCompletedKey] = 1 } });

    private static void Swipe(HeadlessGame game, Direction direction)
    {
        // A swipe the finger refuses fails here, and is not mistaken for one that the game
        // ignored. The three steps give the game time to take it in.
        Assert.True(game.Bot.Finger.Swipe(direction));
        game.Step(3);
    }
}
