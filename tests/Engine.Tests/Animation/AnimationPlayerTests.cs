/*
 * Exercises an animation player without a window: a test builds clips, plays them on the player,
 * steps the headless host, then checks where the Arm node stands and what was heard. Clip events
 * call the Fighter's methods by name, and end callbacks and waiting routines write to the same
 * Heard list, so its order shows the order of delivery.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Fighter _fighter;
    private readonly AnimationPlayer _player;
    private readonly Node _arm;

    public AnimationPlayerTests()
    {
        // The event handlers are private methods of the base class and sit one node above the
        // player, so they are reached only if the lookup climbs to ancestors and searches base
        // types.
        _fighter = new Node("Fighter").Attach<Boxer>();
        _player = _fighter.Node.Add("Body").Attach<AnimationPlayer>();
        _arm = _player.Node.Add("Arm");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_ends_with_its_events_then_its_callback_then_its_waiter()
    {
        var clip = Reach().Event(1, "OnHit").Event(0, "OnCount", 7).Build();
        // At speed 2 the one-second clip lasts half a second: after 29 steps only the event at 0
        // has sounded, and the next run crosses the end.
        Await(_player.Play(new ClipTransition { Clip = clip, Speed = 2, OnEnd = () => _fighter.Heard.Add("end") }));

        _host.Step(29);
        Assert.Equal(["7"], _fighter.Heard);
        _host.Run(1);
        Assert.Equal(["7", "hit", "end", "waiter"], _fighter.Heard);
        Assert.Equal(1, _arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_clip_stays_silent_while_it_fades_and_frees_its_waiter(bool byItsOwnEvent)
    {
        var clip = Reach().Event(0.99f, "OnHit").Event(0.995f, "OnCount", 1).Build();
        Await(_player.Play(new ClipTransition { Clip = clip, OnEnd = () => _fighter.Heard.Add("end") }));
        _host.Run(0.9f);

        // The fade outlasts the 0.3 s that follow, while the old clip would pass 0.995 and its end
        // at 1 in that time, so silence shows that a fading clip raises nothing.
        void Interrupt() => _player.Play(Reach().Build(), fadeSeconds: 0.5f);
        if (byItsOwnEvent)
            _fighter.Hit = Interrupt;
        else
            Interrupt();
        _host.Run(0.3f);

        Assert.Equal(byItsOwnEvent ? ["hit", "waiter"] : ["waiter"], _fighter.Heard);
    }

    [Fact]
    public void A_long_frame_skips_no_event_of_any_loop()
    {
        _player.Play(new ClipBuilder("Run", 0.1f).Looping().Event(0, "OnCount", 0).Event(0.06f, "OnCount", 1).Build());
        // The loop lasts 0.1 s. This step covers 0 to 0.25 and meets 0, 0.06, 0.1, 0.16 and 0.2,
        // giving 01010; the next ends at 0.31 and meets 0.26 and 0.3, adding 10.
        _host.Step(frameTime: 0.25f);
        _host.Step(frameTime: 0.06f);

        Assert.Equal("0101010", string.Concat(_fighter.Heard));
    }

    [Fact]
    public void Seeking_poses_at_once_raises_nothing_and_lets_an_ended_clip_be_awaited_again()
    {
        _player.Add(Reach().Event(0.2f, "OnHit").Build());
        _player["Reach"].Speed = 0;
        _player.Play("Reach").NormalizedTime = 0.5f;
        Assert.Equal(0.5f, _arm.Position.X, 3);

        _player["Reach"].Speed = 1;
        _host.Run(1);
        // The seek jumped past the event at 0.2 and the run from 0.5 reached the end without
        // meeting it. After this rewind the second run meets both the event and the end.
        _player["Reach"].Time = 0;
        Await(_player["Reach"]);
        Assert.Empty(_fighter.Heard);

        _host.Run(1.1f);
        Assert.Equal(["hit", "waiter"], _fighter.Heard);
    }

    [Fact]
    public void What_hangs_on_a_bone_is_in_place_without_drawing_and_a_fade_returns_unanimated_parts_to_rest()
    {
        var glove = _arm.Add("Glove", Vector3.UnitZ);
        // Turning the arm by 90 degrees swings the glove's offset from Z to X, so its X is the
        // arm's plus 1: 1.5 halfway and 2 at the end.
        _player.Play(Reach().Turn("Arm", _ => new Vector3(0, 90, 0)).Build());
        _host.Run(0.5f);
        Assert.Equal(1.5f, glove.Position.X, 3);
        _host.Run(0.5f);
        Assert.Equal(2, glove.Position.X, 3);

        _player.Play(new ClipBuilder("Rest", 1).Build(), fadeSeconds: 0.5f);
        _host.Run(0.25f);
        Assert.Equal(0.5f, _arm.LocalPosition.X, 3);
        Assert.Equal(45, _arm.LocalEulerAngles.Y, 1);
        _host.Run(0.3f);
        Assert.Equal(Vector3.UnitZ, glove.Position);
    }

    [Fact]
    public void A_disabled_player_hands_over_its_last_pose_and_leaves_the_nodes_alone()
    {
        var state = _player.Play(Reach().Build());
        _host.Run(0.5f);
        _player.Enabled = false;
        state.Time = 0;
        _host.Run(0.2f);

        Assert.Equal(0.5f, _arm.Position.X, 3);
    }

    [Fact]
    public void Playing_posing_and_raising_events_allocate_nothing()
    {
        _player.Play(Reach().Looping().Event(0.5f, "OnNothing").Build());
        _host.Draw = () => _ = _arm.Position;
        // Warms up first, so that one-time allocations fall before the measurement; the looping
        // clip then passes its event again while measured.
        _host.Run(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_new_clip_that_moves_the_same_nodes_poses_them_and_costs_no_more_than_playing_a_known_one()
    {
        long Cost(AnimationClip clip)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _player.Play(clip);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var reach = Reach().Build();
        _player.Play(reach);
        // This result is thrown away to keep first-call costs out of the comparison. Clips are
        // built as arguments, before Cost takes its first reading, so building them is not
        // counted.
        Cost(Reach().Build());
        var (known, fresh) = (Cost(reach), Cost(new ClipBuilder("Lift", 1).Move("Arm", (0, Vector3.Zero), (1, Vector3.UnitY)).Build()));
        _host.Run(1);

        Assert.Equal((known, Vector3.UnitY), (fresh, _arm.LocalPosition));
    }

    [Fact]
    public void An_animator_follows_triggers_and_finished_clips_and_drops_triggers_that_lead_nowhere()
    {
        var witness = new Witness(_fighter.Heard);
        // The second Hit arrives in Open, where no transition takes it. Had it been kept, it would
        // fire once Restart leads back to Shut, and the list would go on with -Shut +Rattle.
        var animator = _player.Node.Attach(new Animator(new StateGraph()
            .Add("Shut", new ClipBuilder("Shut", 1).Build(), witness)
            .Add("Rattle", Reach().Build(), witness)
            .Add("Open", Reach().Build(), witness)
            .OnTrigger("Hit", "Rattle", from: "Shut").OnFinished("Rattle", "Shut")
            .OnTrigger("Unlock", "Open").OnTrigger("Restart", "Shut")));

        foreach (var trigger in new[] { "Hit", "Unlock", "Hit", "Restart" })
        {
            animator.SetTrigger(trigger);
            _host.Run(1.5f);
        }

        Assert.Equal("+Shut -Shut +Rattle -Rattle +Shut -Shut +Open -Open +Shut", string.Join(' ', _fighter.Heard));
    }

    /// <summary>
    /// The arm's X equals the clip time in seconds, so an X of 0.5 means half a second has been
    /// played.
    /// </summary>
    private static ClipBuilder Reach() => new ClipBuilder("Reach", 1).Move("Arm", (0, Vector3.Zero), (1, Vector3.UnitX));

    private void Await(AnimationState state)
    {
        _fighter.StartRoutine(Wait());

        IEnumerator Wait()
        {
            yield return state;
            _fighter.Heard.Add("waiter");
        }
    }

    private class Fighter : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Hit { get; set; }

        private void OnHit()
        {
            Heard.Add("hit");
            Hit?.Invoke();
        }

        private void OnCount(int number) => Heard.Add(number.ToString());

        private void OnNothing() { }
    }

    private sealed class Boxer : Fighter;

    private sealed class Witness(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state) => heard.Add($"+{state.Name}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state) => heard.Add($"-{state.Name}");
    }
}
