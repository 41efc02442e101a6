/*
 * Checks the boss fight of level 3, in which the player must answer timed steps with taps or
 * swipes. The bot first brings the hero to the boss, and then its Skill decides the course: it
 * plays the steps, or stands idle so that they time out and the boss strikes. Recorded Passed and
 * Failed events are the main evidence, together with the state of the tap and swipe views.
 * QteMatch.Setup supplies the rules, which one test narrows to a single swipe with known delays.
 */
namespace Zorvelkan.Tests;

public sealed class QteFightTests
{
    private const int Level = 3;

    [Fact]
    public void The_bot_wins_the_quick_time_fight_by_taps_and_swipes()
    {
        using var game = HeadlessGame.Start(Level, QteMatch.Setup());
        var (passed, failed) = (game.Record(QteEvents.Passed), game.Record(QteEvents.Failed));
        var types = new HashSet<QteType>();
        // The type is read inside the listener, while the model still names the step that has just
        // been passed; after the run only the last one could be read.
        game.Context.RootController.AddListener(QteEvents.Passed, () => types.Add(game.Model.CurrentQteType));
        game.Bot.MeetBoss(heroLevel: 20, bossLevel: 20);

        // This fight never writes the boss's level on his sign, so no empty sign hangs over him.
        Assert.False(game.Get<BossView>()._levelCounter.ActiveInHierarchy);
        Assert.True(game.Bot.PlayRun());

        Assert.Empty(failed);
        Assert.Contains(QteType.TapTap, types);
        // Together with the line above this asks for both input styles, as a fight of taps alone
        // would leave the swipes untested.
        Assert.Contains(types, type => type != QteType.TapTap);
        Assert.True(passed.Count >= 4, $"{passed.Count} steps passed");
        Assert.False(game.Get<QteFightingCanvasView>().TapView.Node.ActiveSelf || game.Get<QteFightingCanvasView>().SwipeView.Node.ActiveSelf);
    }

    [Fact]
    public void Steps_left_to_time_out_make_the_boss_strike_until_the_hero_loses_once()
    {
        using var game = HeadlessGame.Start(Level, QteMatch.Setup());
        var (failed, losses) = (game.Record(QteEvents.Failed), game.Record(LevelEvents.Failed));
        game.Bot.MeetBoss(heroLevel: 20, bossLevel: 20);
        // The bot goes idle only after MeetBoss, since it still has to steer the hero to the
        // fight.
        game.Bot.Skill = Skill.Idle;

        Assert.False(game.Bot.PlayRun());

        // Once the boss has finished him off, a late clip's end does not stand him up again, and the steps have stopped.
        var hero = game.Get<HeroView>();
        // The clip callbacks are invoked by hand to stand for animations that end after the
        // defeat. The hero must stay Locked.
        hero.HurtCompleted.Invoke();
        hero.PunchCompleted.Invoke();
        Assert.Equal(HeroState.Locked, game.Model.HeroState);

        // The count is kept so that five more seconds can show that no further step starts and
        // fails.
        var failedBeforeTheEnd = failed.Count;
        game.Run(5);
        Assert.Single(losses);
        Assert.True(failedBeforeTheEnd >= 3, $"{failedBeforeTheEnd} steps failed");
        Assert.Equal(failedBeforeTheEnd, failed.Count);
        Assert.False(game.Get<QteFightingCanvasView>().SwipeView.Node.ActiveSelf || game.Get<QteFightingCanvasView>().TapView.Node.ActiveSelf);
    }

    [Fact]
    public void A_step_left_alone_blinks_its_count_of_times_and_then_fails()
    {
        using var game = HeadlessGame.Start(Level, QteMatch.Setup());
        var (settings, canvas) = (game.Get<QteFightingSettings>(), game.Get<QteFightingCanvasView>());
        var failed = game.Record(QteEvents.Failed);
        game.Bot.MeetBoss(heroLevel: 20, bossLevel: 20);
        game.Bot.Skill = Skill.Idle;
        var alphas = new List<float>();
        // Samples the visible step's alpha at the end of each frame, and only until the first
        // failure, so that the next step cannot add to the list.
        game.FrameEnded += () =>
        {
            QteBaseView step = canvas.TapView.Node.ActiveInHierarchy ? canvas.TapView : canvas.SwipeView;
            if (failed.Count == 0 && step.Node.ActiveInHierarchy)
                alphas.Add(step._canvasGroup.Alpha);
        };

        game.RunUntil(() => failed.Count > 0);

        // Each dimming ends in full sight again, and the last one as the time runs out.
        var dimmings = alphas.Zip(alphas.Skip(1)).Count(pair => pair.First == 1 && pair.Second == settings.BlinkAlpha);
        Assert.Equal(settings.BlinkTotalSteps, dimmings);
        Assert.Equal(1, alphas[^1]);
    }

    /// <summary>
    /// The first swipe passes step one, and the second comes 0.3 seconds later, well within step
    /// two's delay of 2, so step two is passed before it has been shown. Its pending show and
    /// timeout must then be dropped, or they would strike during step three.
    /// </summary>
    [Fact]
    public void A_swipe_that_ends_a_step_before_it_is_shown_calls_off_its_show_and_its_timeout()
    {
        const float delay = 2, duration = 1.2f;
        using var game = HeadlessGame.Start(Level, QteMatch.Setup().Tuned<QteFightingSettings>(rules =>
        {
            rules._qteSequences = [new() { Sequence = [QteType.SwipeRight] }];
            rules._difficultyData = [new() { _minPunchAmount = 8, _qteDuration = duration }];
            rules.QteDelay = delay;
        }));
        var (started, passed, failed) = (game.Record(QteEvents.Started), game.Record(QteEvents.Passed), game.Record(QteEvents.Failed));
        game.Bot.MeetBoss(heroLevel: 20, bossLevel: 20);
        game.RunUntil(() => started.Count > 0);
        // Three times SwipeDistance to the right is clearly long enough to count as the SwipeRight
        // that the sequence asks for.
        var (from, way) = (Finger.RestingPlace, new Vector2(3 * game.Get<QteFightingSettings>().SwipeDistance, 0));

        game.Drag(from, from + way);
        game.Run(0.3f);
        game.Drag(from, from + way);
        Assert.Equal(2, passed.Count);

        // Only the third step, shown after its own delay, runs out of time.
        var timeout = game.Get<QteFightingSettings>().CanvasShowTime + delay + duration;
        game.Run(timeout - 0.3f);
        Assert.Empty(failed);
        game.Run(0.6f);
        Assert.Single(failed);
    }

    [Fact]
    public void The_tutorial_fight_is_played_once_per_installation_and_without_a_blow_from_the_boss()
    {
        using var game = HeadlessGame.Start(Level, QteMatch.Setup(hasTutorial: true));
        var (bossBlows, failed) = (game.Record(BossEvents.Punch), game.Record(QteEvents.Failed));
        game.Bot.Skill = Skill.Expert with { TapsPerSecond = 3 };
        // A level 1 hero against a level 20 boss shows that the tutorial is won whatever the
        // levels say.
        game.Bot.MeetBoss(heroLevel: 1, bossLevel: 20);

        Assert.True(game.Bot.PlayRun());
        Assert.Empty(bossBlows);
        Assert.Empty(failed);

        // The completed flag has to survive a relaunch, so it must come from saved data and not
        // from memory.
        game.Relaunch();
        Assert.True(game.Model.IsFightingTutorialCompleted);
        // A new recorder keeps the blows of the second fight apart from the first, where there
        // must be none. Blows here show that the tutorial's protection is gone.
        var laterBlows = game.Record(BossEvents.Punch);
        game.Bot.MeetBoss(heroLevel: 20, bossLevel: 20);
        game.Bot.Skill = Skill.Idle;
        Assert.False(game.Bot.PlayRun());
        Assert.NotEmpty(laterBlows);
    }
}
