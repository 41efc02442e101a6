/*
 * Checks which enter and exit calls trigger volumes give when a kinematic sphere is put among
 * them, and that stepping a level without loose bodies allocates nothing. Volumes mostly come from
 * AddVolume, which pairs a trigger box with a Listener on the same node. MoveTo then jumps the
 * sphere and steps the host, and the listeners write what they hear to the shared list _heard. The
 * tests compare that list, so both the calls and, in most cases, their order matter.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private static readonly Vector3 FarAway = new(0, 0, -100);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly RigidBody _runner;

    public TriggerTests()
    {
        // Starts 100 units away, so that volumes built round the origin do not touch the sphere
        // before a test moves it in.
        var node = new Node("runner") { Position = FarAway };
        node.Attach(new SphereCollider { Radius = 0.5f });
        _runner = node.Attach(new RigidBody { IsKinematic = true });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Running_through_adjoining_volumes_enters_the_next_before_leaving_the_last()
    {
        AddVolume("a", Vector3.Zero);
        AddVolume("b", new Vector3(0, 0, 3));

        // At 0 and 0.2 the sphere stays inside a, which must not enter twice. The jump to 3 leaves
        // a and reaches b in one step, and the enter has to come first.
        foreach (var z in new[] { -2f, 0f, 0.2f, 3f, 500f })
            MoveTo(new Vector3(0, 0, z));

        Assert.Equal(["a enter runner", "b enter runner", "a exit runner", "b exit runner"], _heard);
    }

    /// <summary>
    /// The bar reaches 4 along X and 0.5 along Z. At z = 2.9 the sphere's near side is at 2.4: a
    /// miss at scale 1, a hit at scale 5, where the bar reaches 2.5. A yaw of 45 turns +X towards
    /// -Z, so (2, -2) lies on the long axis and (2, 2) beside it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 2.9f, false)]
    [InlineData(0, 5, 0, 2.9f, true)]
    [InlineData(0, 1, 3, 0, true)]
    [InlineData(90, 1, 3, 0, false)]
    [InlineData(45, 1, 2, -2, true)]
    [InlineData(45, 1, 2, 2, false)]
    public void The_volume_turns_and_scales_with_its_node(float yaw, float scale, float x, float z, bool isHit)
    {
        var bar = AddVolume("bar", Vector3.Zero);
        bar.Size = new Vector3(8, 1, 1);
        // Steps once with the bar unturned, so that the turn and the scale change a volume that
        // has already been stepped.
        MoveTo(FarAway);
        bar.Node.LocalEulerAngles = new Vector3(0, yaw, 0);
        bar.Node.SetUniformScale(scale);

        MoveTo(new Vector3(x, 0, z));

        Assert.Equal(isHit, _heard.Count > 0);
    }

    [Fact]
    public void Two_triggers_hear_each_other_once_and_an_ancestor_listens_for_its_children()
    {
        _runner.Node.Get<Collider>()!.IsTrigger = true;
        _runner.Node.Attach(new Listener(_heard));
        var gate = new Node("gate");
        gate.Attach(new Listener(_heard));
        gate.Attach(new RigidBody { IsKinematic = true });
        gate.Add("arch").Attach(new BoxCollider { IsTrigger = true });

        MoveTo(Vector3.Zero);
        _host.Step(3);

        // Sorted, so the test does not depend on which side hears first. The gate's listener sits
        // on the body above the arch, while the runner is told the collider's own node, arch.
        Assert.Equal(["gate enter runner", "runner enter arch"], _heard.Order());
    }

    [Fact]
    public void What_a_listener_switches_off_is_not_entered_and_its_overlaps_end()
    {
        var first = AddVolume("first", Vector3.Zero);
        AddVolume("second", Vector3.Zero);
        // Runs inside the first enter call, while the sphere already overlaps both boxes, so
        // second must stay silent and first must still get its exit.
        first.Node.Get<Listener>()!.Entered = () => _runner.DetectCollisions = false;

        MoveTo(Vector3.Zero);
        _host.Step(3);

        Assert.Equal(["first enter runner", "first exit runner"], _heard);
    }

    [Fact]
    public void Layers_that_do_not_meet_trigger_nothing()
    {
        const int apart = 9;
        AddVolume("a", Vector3.Zero).Node.Layer = apart;
        Physics.SetLayersCollide(apart, NodeLayers.Default, false);

        MoveTo(Vector3.Zero);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_level_with_nothing_loose_allocates_nothing()
    {
        for (var i = 0; i < 300; i++)
        {
            new Node("gem") { Position = new Vector3(0, 0, i) }.Attach(new SphereCollider { IsTrigger = true });
            var brick = new Node("brick") { Position = new Vector3(5, 0, i) };
            brick.Attach(new RigidBody { UseGravity = false });
            brick.Attach<BoxCollider>();
        }

        for (var i = 0; i < 20; i++)
            MoveTo(new Vector3(0, 0, i * 0.3f));

        // Now and then the runtime or the physics library grows something of its own once, on whichever thread is there
        // at the time; a level that allocates at all allocates on both stretches.
        var allocated = Math.Min(AllocatedRunning(20, 100), AllocatedRunning(100, 180));

        Assert.Equal((0, 0L), (Physics.LooseBodyCount, allocated));
    }

    private long AllocatedRunning(int from, int to)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = from; i < to; i++)
        {
            // Goes on from where the last stretch ended, 0.3 further a step, so gems are entered
            // and left all the time while the ray drops on the bricks at x = 5.
            _runner.Position = new Vector3(0, 0, i * 0.3f);
            Physics.Step(Clock.FixedDeltaTime);
            Physics.Raycast(new Vector3(5, 10, i), -Vector3.UnitY, out _);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private BoxCollider AddVolume(string name, Vector3 position)
    {
        var node = new Node(name) { Position = position };
        node.Attach(new Listener(_heard));
        return node.Attach(new BoxCollider { IsTrigger = true });
    }

    private void MoveTo(Vector3 position)
    {
        _runner.Position = position;
        _host.Step();
    }

    private sealed class Listener(List<string> heard) : Component, ITriggerListener
    {
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"{Node.Name} enter {other.Node.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerExit(Collider other) => heard.Add($"{Node.Name} exit {other.Node.Name}");
    }
}
