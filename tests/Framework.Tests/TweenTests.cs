/*
 * Drives tweens, awaited waits, timers, clip events and a shake with chosen frame times, so that
 * their results can be calculated by hand. Routines are started on a runner component and move on
 * when the host steps single frames or runs for a number of seconds. Tests of tween components may
 * instead set the time directly through UpdateTime, without frames.
 */
using Rirud.Async;

namespace Rirud.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// A started context serves here just as a component that can own routines.
    /// </summary>
    private readonly Component _runner = TestContext.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_starts_one_frame_in_and_ends_exactly_on_its_end()
    {
        List<float> ratios = [];
        _host.Step(frameTime: 0.25f);
        _runner.StartRoutine(Tweener.Tween(0.9f, ratios.Add));
        _runner.StartRoutine(Tweener.Tween(0f, ratios.Add));
        _host.Step(8, 0.25f);

        // Elapsed time goes 0.25, 0.5, 0.75 and then past 0.9, where the ratio is held at exactly
        // 1. Both tweens write into this list, so it also shows that the one of length 0 reports
        // nothing, and that the spare frames add nothing after the end.
        Assert.Equal([0.25f / 0.9f, 0.5f / 0.9f, 0.75f / 0.9f, 1f], ratios);
    }

    [Fact]
    public void A_routine_that_steps_by_itself_meets_the_ratios_of_a_tween_in_the_same_frames()
    {
        List<float> tweened = [], stepped = [];
        _host.Step(frameTime: 0.25f);
        _runner.StartRoutine(Tweener.Tween(0.9f, tweened.Add));
        _runner.StartRoutine(Stepping(0.9f, stepped));
        // Uneven frame times make the lists differ as soon as one routine steps a frame earlier or
        // uses another frame's time.
        foreach (var frameTime in (float[])[0.1f, 0.3f, 0.05f, 0.4f, 0.2f, 0.2f])
        {
            _host.Step(frameTime: frameTime);
            Assert.Equal(tweened, stepped);
        }

        Assert.Equal(1f, stepped[^1]);

        static IEnumerator Stepping(float time, List<float> ratios)
        {
            for (var elapsed = 0f; elapsed < time;)
            {
                // Step moves elapsed on through the reference and returns the ratio, which is why
                // the loop has no increment of its own. It ends once elapsed has reached time.
                ratios.Add(Tweener.Step(ref elapsed, time));
                yield return null;
            }
        }
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_and_the_unclamped_one_overshoots()
    {
        FloatValue scaled = new(0), loose = new(0), clamped = new(0);
        Clock.TimeScale = 0;
        _host.Step(frameTime: 0.25f);
        _runner.StartRoutine(Tweener.Tween(0.4f, scaled.SetValue));
        _runner.StartRoutine(loose.TweenValue(0, 1, 0.4f, null));
        _runner.StartRoutine(clamped.TweenValueClamped(0, 1, 0.4f, null));
        _host.Step(4, 0.25f);

        // With the time scale at 0 the scaled tween stays put. The others cross 0.4 in their
        // second frame of 0.25: unclamped that is 0.5 / 0.4 = 1.25, clamped it is 1.
        Assert.Equal((0f, 1.25f, 1f), (scaled.Value, loose.Value, clamped.Value));
    }

    [Fact]
    public void Every_easing_runs_from_0_to_1()
    {
        // Walks through the whole enum, so a newly added easing is tested without a change here.
        Assert.All(Enum.GetValues<EasingType>(), type =>
        {
            Assert.Equal(0f, Easing.GetEasingMethod(type)(0f), 0.001f);
            Assert.Equal(1f, Easing.GetEasingMethod(type)(1f), 0.001f);
        });
    }

    /// <summary>
    /// The count from 0 to 10 takes 1 second after a wait of 0.5. At 0.51 it stands at 0.1 and
    /// shows 1, and at 1 it is half way. At 1.5 the first cycle is over and the second begins at 0,
    /// and far beyond both cycles it rests at 10.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "0")]
    [InlineData(0.51f, "1")]
    [InlineData(1f, "5")]
    [InlineData(1.5f, "0")]
    [InlineData(9f, "10")]
    public void A_counting_tween_waits_repeats_and_rounds_up(float time, string shown)
    {
        var label = new UiNode("Label").Attach<Label>();
        var tween = label.Node.Attach(new TweenNumericTextInt { _text = label, _timings = new(1f, 0.5f), _cycles = 2 });
        tween.SetValue(0, 10);
        tween.UpdateTime(time);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_group_plays_its_members_to_the_end_and_back()
    {
        var root = new UiNode("Root");
        UiNode[] rows = [root.AddRect("First"), root.AddRect("Second")];
        var canvasGroup = root.Attach<CanvasGroup>();
        root.Attach(new TweenGroupAnchoredPositionY { _transforms = rows, _value = new(0, 100), _timings = new(0.5f), _groupItemDelay = 0.25f });
        root.Attach(new TweenCanvasInteractable { _canvasGroup = canvasGroup, _duration = 0.75f, _targetValue = true });
        var group = root.Attach<TweenGroup>();
        // Collects the tweens already attached, so it has to come after them.
        group.UpdateTweensFromChildren();

        group.UpdateTime(0.5f);
        // The second row starts 0.25 later, so at 0.5 it is half way through its own 0.5 seconds.
        // The canvas switches at 0.75 and is not yet interactable.
        Assert.Equal((100f, 50f, false), State());

        _runner.StartRoutine(group.AnimationCoroutine());
        _host.Run(1);
        Assert.Equal((100f, 100f, true), State());

        _runner.StartRoutine(group.ReversedAnimationCoroutine());
        _host.Run(1);
        Assert.Equal((0f, 0f, false), State());

        (float, float, bool) State() => (rows[0].AnchoredPosition.Y, rows[1].AnchoredPosition.Y, canvasGroup.Interactable);
    }

    [Fact]
    public void Awaited_waits_resume_in_the_frame_in_which_they_end()
    {
        var stage = 0;
        var task = Wait();
        _host.Step();
        Assert.Equal(1, stage);

        _host.Run(0.4f);
        Assert.Equal(1, stage);

        _host.Run(0.2f);
        Assert.True(task.IsCompletedSuccessfully);

        // Runs up to its first await as soon as it is called, so the wait for the next frame is
        // already pending when the host steps.
        async Task Wait()
        {
            await new WaitForNextFrame();
            stage++;
            await new WaitSeconds(0.5f);
        }
    }

    [Fact]
    public void Timers_call_once_after_their_delay_and_at_intervals_until_removed()
    {
        int once = 0, repeats = 0;
        TimerManager.Instance.AddDelayInvoke(0.5f, () => once++);
        var loop = TimerManager.Instance.AddLoopInvoke(0.5f, 0.5f, () => repeats++);
        _host.Step(6, 0.25f);
        TimerManager.Instance.RemoveLoopHandle(loop);
        _host.Step(6, 0.25f);

        // Six frames of 0.25 make 1.5 seconds, in which the loop fires at 0.5, 1 and 1.5. The six
        // frames after its removal must add nothing to either count.
        Assert.Equal((1, 3), (once, repeats));
    }

    [Fact]
    public void A_loader_calls_back_from_its_private_copy_of_a_clip()
    {
        var clip = new ClipBuilder("Wave", 2f).Looping().Build();
        var animator = new Node("Flag").Attach(new Animator(new StateGraph().Add("Wave", clip)));
        var calls = 0;
        // BuildBind runs before animator.Clips is read, so the event goes onto the rebuilt clip
        // and the one built above stays without events. The clip loops after 2 seconds, so 3.2
        // seconds pass the event at 0.5 and at 2.5.
        AnimatorEventLoader.BuildBind(animator, rebuildAnimClip: true).AddEvent(animator.Clips.Single(), 0.5f, () => calls++);

        _host.Run(3.2f);
        Assert.Equal(2, calls);
        Assert.Empty(clip.Events);
    }

    [Fact]
    public void A_shake_goes_on_within_its_strength_until_its_node_is_destroyed()
    {
        var node = new Node("Badge");
        node.Attach(new ShakeSimpleAnim { duration = 0.5f, strength = 0.2f });
        _host.Run(1.1f);
        // Measured well after the duration of 0.5. The lower bound shows that the node is still
        // shaking, and the upper one leaves a little room for rounding above the strength.
        Assert.InRange(Vector3.Distance(node.LocalScale, Vector3.One), 0.001f, 0.2001f);

        node.DestroyNow();
        var last = node.LocalScale;
        _host.Step(3);
        Assert.Equal(last, node.LocalScale);
    }
}
