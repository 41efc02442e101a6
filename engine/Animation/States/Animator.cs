namespace Zorvelkan.Engine;

/// <summary>A small state machine over clips, moved on by triggers; it plays through the <see cref="AnimationPlayer"/> of its node.</summary>
public sealed class Animator(StateGraph graph) : Component
{
    private readonly Queue<int> _triggers = [];
    private readonly Dictionary<string, AnimationClip> _overrides = [];
    private AnimationPlayer? _player;
    private StateGraph.State? _state;
    private AnimationState? _playing;

    /// <summary>The clip of each state, so one that several states share comes several times.</summary>
    public IEnumerable<AnimationClip> Clips => graph.States.Select(ClipOf);

    /// <summary>Empty until the animator has first run.</summary>
    public AnimatorStateInfo CurrentState => _state == null || _playing == null
        ? default
        : new AnimatorStateInfo(_state.Name, _state.Hash, _playing.NormalizedTime, _playing.Length, _playing.Clip.IsLooping);

    /// <summary>The number for a trigger's or a state's name, the same in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, static (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Takes effect in the frame's animation step. A trigger that leads nowhere from the state by then is dropped.</summary>
    public void SetTrigger(int trigger) => _triggers.Enqueue(trigger);

    public void SetTrigger(string trigger) => SetTrigger(Hash(trigger));

    public T[] GetBehaviours<T>() => [.. graph.States.SelectMany(state => state.Behaviours).OfType<T>().Distinct()];

    /// <summary>From now on this animator alone enters the states of the named clip with another one.</summary>
    public void OverrideClip(string name, AnimationClip clip) => _overrides[name] = clip;

    /// <summary>Forgets the pending triggers and starts again from the first state.</summary>
    public void Restart()
    {
        _triggers.Clear();
        if (_state != null)
            Enter(graph.States[0], 0);
    }

    internal override void OnAnimate()
    {
        if (_state == null)
            Enter(graph.States[0], 0);

        foreach (var behaviour in _state!.Behaviours)
            behaviour.OnStateUpdate(this, CurrentState);

        if (_playing!.HasEnded)
            Follow(null);
        for (var left = _triggers.Count; left > 0 && _triggers.TryDequeue(out var trigger); left--)
            Follow(trigger);
    }

    protected override void OnCreate() => _player = Node.Get<AnimationPlayer>() ?? Node.Attach<AnimationPlayer>();

    private AnimationClip ClipOf(StateGraph.State state) => _overrides.GetValueOrDefault(state.Clip.Name, state.Clip);

    private void Follow(int? trigger)
    {
        if (graph.Find(_state!, trigger) is { } way)
            Enter(way.To, way.FadeSeconds);
    }

    private void Enter(StateGraph.State state, float fadeSeconds)
    {
        foreach (var behaviour in _state?.Behaviours ?? [])
            behaviour.OnStateExit(this, CurrentState);

        _state = state;
        _playing = _player!.Play(ClipOf(state), fadeSeconds);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this, CurrentState);
    }
}
