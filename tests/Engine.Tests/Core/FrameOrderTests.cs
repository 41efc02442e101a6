/*
 * Pins down the order of the stages within one frame. A probe component notes each hook, event and
 * routine in a list as it runs, and the test compares that list with the expected order after a
 * single frame.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        using var host = new HeadlessHost();
        var node = new Node("probe");
        var probe = node.Attach<Probe>();
        node.Attach<SphereCollider>();
        // The probe's collider and the trigger volume both stand at the origin, so they overlap
        // from the first fixed step.
        node.Attach(new RigidBody { IsKinematic = true });
        new Node("volume").Attach(new BoxCollider { IsTrigger = true });
        node.Attach<AnimationPlayer>().Play(new ClipBuilder("clip", 1).Event(0, nameof(Probe.OnClipEvent)).Build());
        // The routines start in the reverse of their expected order, so the result must come from
        // what they wait for.
        probe.NoteAfter(new WaitEndOfFrame(), "end of frame");
        probe.NoteAfter(null, "routine");
        probe.NoteAfter(new WaitFixedStep(), "step wait");
        MainThread.Post(() => probe.Stages.Add("posted"));
        host.Draw = () => probe.Stages.Add("draw");
        // Requested before the frame runs, yet the node must still pass through the other stages
        // first.
        node.Destroy();

        host.Press(Vector2.One);

        string[] order =
        [
            "fixed step sees the press", "trigger", "step wait", "posted", "update", "routine", "animation", "late update", "draw",
            "end of frame", "destroy",
        ];
        Assert.Equal(order, probe.Stages);
    }

    private sealed class Probe : Component, ITriggerListener
    {
        public List<string> Stages { get; } = [];

        public void NoteAfter(object? wait, string stage)
        {
            StartRoutine(Steps());

            IEnumerator Steps()
            {
                yield return wait;
                Stages.Add(stage);
            }
        }

        public void OnTriggerEnter(Collider other) => Stages.Add("trigger");

        public void OnClipEvent() => Stages.Add("animation");

        protected override void OnFixedStep() => Stages.Add(Input.WasPointerPressed ? "fixed step sees the press" : "fixed step");

        protected override void OnFrame() => Stages.Add("update");

        protected override void OnLateFrame() => Stages.Add("late update");

        protected override void OnDestroy() => Stages.Add("destroy");
    }
}
