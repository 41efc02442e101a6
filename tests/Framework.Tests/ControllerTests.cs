/*
 * Checks how a tree of controllers passes on events, ticks, timed calls and routines. Tests attach
 * probes below the root controller of a started TestContext, and the probes write into one shared
 * journal, so calls to different controllers can be compared as a single ordered list. During
 * empties that journal, runs one action and hands the journal back. Frames come from the
 * HeadlessHost when a test steps it, while events are dispatched directly. xUnit creates a new
 * instance of the class for each test case, so journal and tree start empty.
 */
namespace Rirud.Tests;

public sealed class ControllerTests : IDisposable
{
    private static readonly RirudEvent Ping = new();

    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the context below is
    /// started.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];
    private readonly TestContext _context = TestContext.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Events_follow_priority_depth_first_while_ticks_follow_attach_order()
    {
        // Attached first but later given low priority, so the two orders differ: events reach low
        // after high and regular, while ticks begin with it. Its child ticks after high, because
        // ticks finish the upper level before going down.
        var low = Add("low");
        Probe.Under(low, "child", _journal).Hearing(Ping);
        Add("regular");
        Add("high").SetEventsPriority(ControllerEventPriority.High);
        low.SetEventsPriority(ControllerEventPriority.Low);

        Assert.Equal(["high hears", "regular hears", "low hears", "child hears"], During(() => _context.DispatchEvent(Ping)));
        Assert.Equal(["low ticks", "regular ticks", "high ticks", "child ticks"], During(() => _host.Step()));

        // Deactivating low silences its child as well, for events and for ticks.
        low.SetActive(false);
        Assert.Equal(["high hears", "regular hears"], During(() => _context.DispatchEvent(Ping)));
        Assert.Equal(["regular ticks", "high ticks"], During(() => _host.Step()));
    }

    [Theory]
    [InlineData(true, "a hears", "a ends", "b hears", "c hears")]
    [InlineData(false, "a hears", "c hears")]
    public void A_child_that_leaves_during_its_delivery_hides_its_sibling_only_if_it_is_not_disposed(bool dispose, params string[] heard)
    {
        // The probe leaves the parent's children while the parent is still delivering to them.
        // With dispose set, b and c both hear; without it, b, the sibling right behind a, is
        // passed over and c still hears.
        _context.Add("a", _journal).Hearing(Ping, self => self.RemoveFromParentController(dispose));
        Add("b");
        Add("c");

        Assert.Equal(heard, During(() => _context.DispatchEvent(Ping)));
    }

    [Fact]
    public void A_disposed_child_that_is_attached_again_does_not_stall_a_delivery()
    {
        var disposed = Add("disposed");
        disposed.Dispose();
        _context.RootController.AddController(disposed);
        var visits = 0;
        // A second visit would make the assertion inside the listener throw, so a delivery that
        // kept coming back to this child would not run on unnoticed. The listener that Add
        // registered before the disposal is expected to stay silent.
        disposed.AddListener(Ping, () => Assert.Equal(1, ++visits));
        Add("next");

        Assert.Equal(["next hears"], During(() => _context.DispatchEvent(Ping)));
    }

    [Fact]
    public void Typed_listeners_run_before_plain_ones_and_a_repeated_one_runs_once()
    {
        var counted = new RirudEvent<int>();
        var probe = Add("a");
        // Registered first and still expected last, which shows that the kind of listener decides
        // and not the order of registration.
        probe.AddListener(counted, () => _journal.Add("plain"));
        probe.AddListener(counted, Note);
        // Both uses of Note give delegates that compare equal, which is how a repeated
        // registration can be recognised.
        probe.AddListener(counted, Note);

        Assert.Equal(["7", "plain"], During(() => probe.DispatchEvent(counted, 7)));

        void Note(int value) => _journal.Add($"{value}");
    }

    [Fact]
    public void A_signal_drops_its_once_listeners_without_skipping_but_skips_behind_one_that_removes_itself()
    {
        var signal = new Signal();
        signal.AddOnce(() => _journal.Add("once"));
        signal.AddListener(Leave);
        signal.AddListener(() => _journal.Add("skipped at first"));

        // The once listener is dropped without harm to its neighbour, but Leave removes itself
        // while the signal is running, and the listener behind it misses this call. The second
        // Invoke reaches that listener alone.
        Assert.Equal(["once", "leaves"], During(signal.Invoke));
        Assert.Equal(["skipped at first"], During(signal.Invoke));

        void Leave()
        {
            _journal.Add("leaves");
            signal.RemoveListener(Leave);
        }
    }

    [Fact]
    public void Disposing_stops_the_recorded_calls_and_no_others()
    {
        var probe = Add("a");
        probe.DelayedCall(0, () => _journal.Add("scaled"));
        probe.DelayedCallUnscaled(0, () => _journal.Add("unscaled"));
        probe.DelayedCall(0, _journal.Add, "with argument");
        probe.NextFrameCall(() => _journal.Add("next frame"));
        // A delay of 0 does not mean an immediate call: up to here the journal holds nothing but
        // the start line.
        Assert.Equal(["a starts"], _journal);

        probe.Dispose();
        // Of the four calls, the two plain delayed ones die with the probe. The line "a ends" is
        // absent because Dispose ran before During cleared the journal.
        Assert.Equal(["with argument", "next frame"], During(() => _host.Step(3)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_that_is_stopped_or_has_ended_is_let_go_with_its_wrapper(bool isStopped)
    {
        var probe = Add("a");
        var routine = Start(probe, isStopped);
        // Two frames are enough for the tween of one frame's length to run out. The stopped one
        // lasts 100 seconds, so it cannot have ended by itself.
        _host.Step(2);
        GC.Collect();

        Assert.False(routine.IsAlive);

        // The strong reference to the record must live in a stack frame that is gone before the
        // collection. Inlined into the test, it could keep the record alive and make the result
        // depend on the JIT.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Start(Probe probe, bool isStopped)
        {
            var record = probe.StartRoutine(Tweener.Tween(isStopped ? 100 : HeadlessHost.FrameTime, _ => { }));
            if (isStopped)
                probe.StopRoutine(record);
            return new WeakReference(record);
        }
    }

    [Fact]
    public void Ticks_get_a_capped_frame_time()
    {
        var given = 0f;
        Add("a").Ticked = dt => given = dt;
        // One long frame of 0.2 seconds must arrive at the controller as 0.05.
        _host.Step(frameTime: 0.2f);

        Assert.Equal(0.05f, given);
    }

    [Fact]
    public void Ticking_and_dispatching_allocate_nothing()
    {
        var moved = new RirudEvent<Vector3>();
        var branch = new Counter(moved);
        _context.RootController.AddController(branch);
        var leaf = new Counter(moved);
        branch.AddController(leaf);
        // The first round takes one-time allocations, such as those of first calls, out of the
        // measurement.
        Work();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Work();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two rounds of 100 passes with five calls each, three ticks and two events, make 1000.
        // This proves that the measured work really reached the leaf, two levels below the root.
        Assert.Equal(1000, leaf.Calls);

        void Work()
        {
            for (var i = 0; i < 100; i++)
            {
                _context.RootController.UpdateChildren(0.01f);
                _context.RootController.LateUpdateChildren(0.01f);
                _context.RootController.FixedUpdateChildren();
                _context.DispatchEvent(Ping);
                _context.DispatchEvent(moved, Vector3.One);
            }
        }
    }

    private Probe Add(string name) => _context.Add(name, _journal).Hearing(Ping);

    /// <summary>
    /// The returned list is the live journal itself, so a result has to be compared before the next
    /// call clears it.
    /// </summary>
    private List<string> During(Action action)
    {
        _journal.Clear();
        action();
        return _journal;
    }

    /// <summary>
    /// Counts in one integer where Probe would build strings, since the probe's own allocations
    /// would spoil the measurement.
    /// </summary>
    private sealed class Counter : Controller, IUpdatable, ILateUpdatable, IFixedUpdatable
    {
        public Counter(RirudEvent<Vector3> moved)
        {
            AddListener(Ping, () => Calls++);
            AddListener(moved, _ => Calls++);
        }

        public int Calls { get; private set; }

        public void Update(float dt) => Calls++;

        public void LateUpdate(float dt) => Calls++;

        public void FixedUpdate() => Calls++;
    }
}
