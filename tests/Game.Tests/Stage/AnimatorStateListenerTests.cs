/*
 * Checks that one AnimatorStateListener serves several waits at once, each ending only when its
 * own state is entered.
 */
namespace Zorvelkan.Tests;

public sealed class AnimatorStateListenerTests
{
    [Fact]
    public void Two_waits_for_one_state_both_end_and_a_wait_for_another_goes_on()
    {
        using var host = new HeadlessHost();
        var clip = new ClipBuilder("Pose", 1).Build();
        var graph = new StateGraph().Add("Shut", clip).Add("Open", clip, new AnimationStateBehaviour()).OnTrigger("Go", "Open");
        var animator = new Node("Door").Attach(new Animator(graph));
        var listener = new AnimatorStateListener(animator);
        string[] states = ["Open", "Open", "Shut"];
        // Two routines wait for the same hash, so a listener that kept one wait per state would
        // leave one hanging. The trigger leads to Open alone, so the wait for Shut must go on.
        var waits = Array.ConvertAll(states, state => animator.StartRoutine(listener.WaitForStateEnterCoroutine(Animator.Hash(state))));

        animator.SetTrigger("Go");
        host.Step(2);

        Assert.Equal([true, true, false], waits.Select(wait => wait.IsDone));
    }
}
