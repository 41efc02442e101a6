/// <summary>Reports that an animator's state was entered, played through once, and left.</summary>
public sealed class AnimationStateBehaviour : StateBehaviour
{
    /// <summary>
    /// Raised on each entry, after the finished flag is cleared, so every visit to the state can
    /// report its end anew.
    /// </summary>
    public readonly Signal<AnimatorStateInfo> StateEnter = new();
    public readonly Signal<AnimatorStateInfo> StateExit = new();
    public readonly Signal<AnimatorStateInfo> StateFinished = new();

    private bool _isFinished;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        _isFinished = false;
        StateEnter.Invoke(state);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state)
    {
        // With times 0.98, 1.02 and 1.05, only the update at 1.02 reports. A state left before 1
        // raises StateExit without StateFinished.
        if (_isFinished || state.NormalizedTime < 1f)
            return;

        _isFinished = true;
        StateFinished.Invoke(state);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state) => StateExit.Invoke(state);
}
