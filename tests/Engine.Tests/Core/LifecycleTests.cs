/*
 * Tests when components get their hooks as nodes are created, toggled, moved, destroyed and loaded
 * in scenes. Probe notes the node's name and the hook in a shared list, while Hooks runs a
 * delegate inside a hook to change the tree at an awkward moment. AssertCalls compares the list
 * and empties it, so an assertion covers just the calls since the one before.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_is_created_parents_first_and_whole_before_anything_begins()
    {
        SceneLoader.Register("Test", () =>
        {
            var parent = new Node("parent");
            // The child gets its probe before the parent does, so the expected order must come
            // from the tree. The hidden node is switched off before the scene starts and gets no
            // hook at all, not even create.
            parent.Add("child").Attach(new Probe(_calls));
            parent.Attach(new Probe(_calls));
            var hidden = parent.Add("hidden");
            hidden.Attach(new Probe(_calls));
            hidden.SetActive(false);
        });

        SceneLoader.Load("Test");
        _host.Step();

        AssertCalls("parent create, parent enable, child create, child enable, parent begin, child begin, "
            + "parent fixed, child fixed, parent frame, child frame, parent late, child late");
    }

    [Fact]
    public void An_ancestor_toggles_its_descendants_and_destroys_wait_for_the_end_of_the_frame()
    {
        var parent = new Node("parent");
        parent.SetActive(false);
        parent.Add("child").Attach(new Probe(_calls));
        AssertCalls("");

        // Create comes once, on the first activation, while enable and disable follow each toggle.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        AssertCalls("child create, child enable, child disable, child enable");

        // The destroyed child still goes through a whole frame, begin included, before it is
        // disabled and destroyed.
        _host.Step();
        AssertCalls("child begin, child fixed, child frame, child late, child disable, child destroy");
    }

    [Fact]
    public void A_child_that_its_parent_switches_off_while_being_disabled_is_disabled_too()
    {
        var parent = new Node("parent");
        var child = parent.Add("child");
        // Switches the child off while its parent is being disabled. The child must still hear
        // disable once, and it then stays off when the parent returns, until it is switched on
        // itself.
        parent.Attach(new Hooks { Disable = () => child.SetActive(false) });
        child.Attach(new Probe(_calls));

        parent.SetActive(false);
        parent.SetActive(true);
        child.SetActive(true);
        AssertCalls("child create, child enable, child disable, child enable");
    }

    [Theory]
    [InlineData("goes last")]
    [InlineData("sends its sibling away")]
    public void A_hook_that_rearranges_the_tree_costs_nobody_its_own_hooks(string first)
    {
        var parent = new Node("parent");
        parent.SetActive(false);
        var (a, b, c) = (parent.Add("a"), parent.Add("b"), parent.Add("c"));
        // Both changes shift b out of its place while the children are being enabled. With a moved
        // last the order is b, c, a, so a plain walk by index would go on to c and miss b.
        a.Attach(new Hooks { Enable = first == "goes last" ? () => a.SiblingIndex = 2 : () => b.SetParent(null) });
        b.Attach(new Probe(_calls));
        c.Attach(new Probe(_calls));

        parent.SetActive(true);

        AssertCalls("b create, b enable, c create, c enable");
    }

    [Fact]
    public void A_node_can_be_moved_out_of_a_dying_tree_but_not_out_of_a_dead_one()
    {
        var parent = new Node("parent");
        var (first, rescued, lost) = (parent.Add("first"), parent.Add("rescued"), parent.Add("lost"));
        // Runs while the parent is being destroyed but before the second child's turn, so that
        // child leaves alive and becomes a root.
        first.Attach(new Hooks { Destroy = () => rescued.SetParent(null) });

        parent.DestroyNow();
        lost.SetParent(null);

        // A dead root could never be taken out of its scene again, and unloading would not end.
        Assert.Equal([rescued], SceneLoader.AllRoots());
        Assert.Equal((false, true), (rescued.IsDestroyed, rescued.ActiveInHierarchy));
    }

    [Fact]
    public void A_held_scene_waits_at_nine_tenths_and_can_be_loaded_again_after_unloading()
    {
        SceneLoader.Register("Test", () => new Node("root").Attach(new Probe(_calls)));
        // The second round shows that unloading leaves nothing behind that would block loading the
        // same scene again.
        for (var round = 0; round < 2; round++)
        {
            var loading = SceneLoader.LoadAsync("Test");
            loading.AllowActivation = false;
            _host.Step(3);
            // While activation is held back, further steps neither finish the load nor create a
            // node.
            Assert.Equal((0.9f, false, 0), (loading.Progress, loading.IsDone, SceneLoader.FindAll<Probe>().Count));

            loading.AllowActivation = true;
            _host.Step();
            Assert.Single(SceneLoader.FindAll<Probe>());

            SceneLoader.UnloadAsync("Test");
            _host.Step();
            Assert.Empty(SceneLoader.AllRoots());
        }
    }

    [Fact]
    public void Time_scale_zero_stops_the_fixed_steps_and_lost_focus_stops_everything()
    {
        new Node("a").Attach(new Probe(_calls));
        _host.Step();
        // The first step used up create, enable and begin, so only the hooks that repeat remain to
        // be compared.
        _calls.Clear();

        Clock.TimeScale = 0;
        _host.Step();
        AssertCalls("a frame, a late");

        World.SetFocus(false);
        _host.Step();
        AssertCalls("");
    }

    [Fact]
    public void At_the_target_rate_every_frame_has_exactly_one_fixed_step()
    {
        new Node("a").Attach(new Probe(_calls));
        // Runs long enough for small rounding errors in the summed time to show up as a frame with
        // no fixed step or with two.
        for (var frame = 0; frame < 5000; frame++)
        {
            _calls.Clear();
            _host.Step();
            Assert.Single(_calls, "a fixed");
        }
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnBegin() => Note("begin");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }

    private sealed class Hooks : Component
    {
        public Action? Enable { get; init; }

        public Action? Disable { get; init; }

        public Action? Destroy { get; init; }

        protected override void OnEnable() => Enable?.Invoke();

        protected override void OnDisable() => Disable?.Invoke();

        protected override void OnDestroy() => Destroy?.Invoke();
    }
}
