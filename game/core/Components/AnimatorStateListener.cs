/*
 * Merges the enter, exit and finish signals of an animator's state behaviours into three signals
 * of its own, and builds waiting routines on them. A wait hangs a private Listener on one merged
 * signal, which sets a flag when the wanted state's hash arrives; the routine looks at that flag
 * once a frame and then detaches the listener.
 */
namespace Game.Components;

/// <summary>Gathers the notifications of all an animator's states, and lets a routine wait for one of them.</summary>
public sealed class AnimatorStateListener
{
    public AnimatorStateListener(Animator animator)
    {
        // The behaviours are looked up once, here; one added to the animator later would not be
        // forwarded.
        foreach (var behaviour in animator.GetBehaviours<AnimationStateBehaviour>())
        {
            behaviour.StateEnter.AddListener(state => StateEnter.Invoke(state));
            behaviour.StateExit.AddListener(state => StateExit.Invoke(state));
            behaviour.StateFinished.AddListener(state => StateFinished.Invoke(state));
        }
    }

    public Signal<AnimatorStateInfo> StateEnter { get; } = new();

    public Signal<AnimatorStateInfo> StateExit { get; } = new();

    public Signal<AnimatorStateInfo> StateFinished { get; } = new();

    public IEnumerator WaitForStateEnterCoroutine(int stateHash) => WaitFor(stateHash, StateEnter);

    public IEnumerator WaitForStateExitCoroutine(int stateHash) => WaitFor(stateHash, StateExit);

    public IEnumerator WaitForStateFinishedCoroutine(int stateHash) => WaitFor(stateHash, StateFinished);

    /// <summary>
    /// As an iterator, this runs nothing until the routine is first advanced, so a notification
    /// raised before then is missed.
    /// </summary>
    private static IEnumerator WaitFor(int stateHash, Signal<AnimatorStateInfo> signal)
    {
        yield return new Listener(stateHash, signal).Wait();
    }

    private sealed class Listener
    {
        private readonly int _stateHash;
        private readonly Signal<AnimatorStateInfo> _signal;
        private bool _isResolved;

        public Listener(int stateHash, Signal<AnimatorStateInfo> signal)
        {
            _stateHash = stateHash;
            _signal = signal;
            _signal.AddListener(OnState);
        }

        public IEnumerator Wait()
        {
            while (!_isResolved)
                yield return null;

            // Not in the notification itself: leaving a signal while it is raised makes it skip the next listener.
            _signal.RemoveListener(OnState);
        }

        /// <summary>
        /// Once true, the flag stays true, even if another state is reported before Wait looks
        /// again.
        /// </summary>
        private void OnState(AnimatorStateInfo state) => _isResolved |= state.ShortNameHash == _stateHash;
    }
}
