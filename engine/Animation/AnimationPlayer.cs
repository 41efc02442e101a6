namespace Zorvelkan.Engine;

/// <summary>Plays clips on the nodes below it, one at a time, fading from each into the next.</summary>
/// <remarks>Events go to the components of the nearest node, this one or an ancestor, that has a method of their name.</remarks>
public sealed class AnimationPlayer : Component
{
    private const float NegligibleWeight = 0.002f;

    private readonly List<AnimationState> _playing = [];
    private readonly PoseBlender _blender;
    private readonly Dictionary<string, AnimationClip> _namedClips = [];
    private readonly Dictionary<string, AnimationState> _namedStates = [];
    private float _fadeLeft;

    public AnimationPlayer() => _blender = new PoseBlender(_playing);

    /// <summary>What was played last, whether it still moves or holds its last frame.</summary>
    public AnimationState? Current { get; private set; }

    internal bool CanPlay => Enabled && !IsDestroyed && Node.ActiveInHierarchy;

    /// <summary>The one lasting state of a clip given to <see cref="Add"/>: its speed and time can be set before it plays.</summary>
    public AnimationState this[string name] =>
        _namedStates.TryGetValue(name, out var state) ? state : _namedStates[name] = NewState(_namedClips[name]);

    /// <summary>Makes a clip playable by its name.</summary>
    public void Add(AnimationClip clip)
    {
        _namedClips[clip.Name] = clip;
        _namedStates.Remove(clip.Name);
    }

    /// <summary>Switches at once to a clip given to <see cref="Add"/>, at the time where it stands; one that has ended starts over.</summary>
    public AnimationState Play(string name)
    {
        var state = this[name];
        if (state.HasEnded && !state.Clip.IsLooping)
            state.Time = 0;

        return Start(state, 0);
    }

    /// <summary>Plays the clip from its start.</summary>
    public AnimationState Play(AnimationClip clip, float fadeSeconds = 0) => Start(NewState(clip), fadeSeconds);

    /// <summary>Plays the transition's clip from its start.</summary>
    public AnimationState Play(ClipTransition transition) => Start(NewState(transition), transition.FadeDuration);

    /// <summary>The same with another fade, which is shorter in proportion if the clip has a share in the pose already.</summary>
    public AnimationState Play(ClipTransition transition, float fullFadeSeconds)
    {
        var share = 0f;
        foreach (var state in _playing)
            share += state.Clip == transition.Clip ? state.Weight : 0;

        return Start(NewState(transition), fullFadeSeconds * (1 - share));
    }

    /// <summary>Interrupts whatever plays and leaves the nodes as they are.</summary>
    public void Stop()
    {
        _blender.Apply();
        _playing.Clear();
        Current = null;
    }

    internal void Invalidate()
    {
        if (Enabled && Current != null)
            _blender.Invalidate();
    }

    internal void Raise(in AnimationEvent raised) => EventReceivers.Call(Node, raised);

    internal override void OnAnimate()
    {
        var seconds = Clock.DeltaTime;
        if (Current == null || seconds == 0)
            return;

        var hasMoved = _playing.Count > 1;
        foreach (var state in _playing)
            hasMoved |= state.Advance(seconds);

        if (_playing.Count > 1)
            Fade(seconds);
        if (hasMoved)
            _blender.Invalidate();

        Current.RaisePassed();
    }

    protected override void OnEnable() => Invalidate();

    // Whoever takes the nodes over, a ragdoll for one, starts from the pose that was due.
    protected override void OnDisable() => _blender.Apply();

    private AnimationState NewState(AnimationClip clip) => new(this, clip, _blender.Bind(clip, Node));

    private AnimationState NewState(ClipTransition transition)
    {
        var state = NewState(transition.Clip);
        state.Speed = transition.Speed;
        state.OnEnd = transition.OnEnd;
        return state;
    }

    private AnimationState Start(AnimationState state, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
            _playing.Clear();

        state.Weight = _playing.Count == 0 ? 1 : 0;
        _playing.Add(state);
        _fadeLeft = fadeSeconds;
        Current = state;
        Invalidate();
        return state;
    }

    /// <summary>The outgoing clips lose their shares together, so that all reach nothing as the fade ends.</summary>
    private void Fade(float seconds)
    {
        var kept = seconds < _fadeLeft ? 1 - seconds / _fadeLeft : 0;
        _fadeLeft -= seconds;

        var outgoing = 0f;
        for (var i = _playing.Count - 2; i >= 0; i--)
        {
            _playing[i].Weight *= kept;
            if (_playing[i].Weight < NegligibleWeight)
                _playing.RemoveAt(i);
            else
                outgoing += _playing[i].Weight;
        }

        _playing[^1].Weight = 1 - outgoing;
    }
}
