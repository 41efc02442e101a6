namespace Game.Views.Gameplay;

/// <summary>A figure whose clips are played by trigger, so that controllers name what happens and never touch a clip.</summary>
public class AnimatedCharacter : Component
{
    private const float DefaultOutlineThickness = 0.025f;

    [Wired] internal AnimationPlayer _animationPlayer = null!;

    private readonly Dictionary<Trigger, ClipTransition> _transitions = [];

    public bool IsAnimationsInitialized { get; private set; }

    public void InitAnimations(AnimationData[] rows)
    {
        foreach (var row in rows)
        {
            var transition = new ClipTransition { Clip = row.AnimationClip, Speed = row.Speed, FadeDuration = row.FadeTime };
            if (!_transitions.TryAdd(row.Trigger, transition))
                Debug.LogError($"Trying to register animation \"{row.Trigger}\" twice");
        }

        IsAnimationsInitialized = true;
    }

    /// <summary>The trigger keeps its speed, its fade and its chain.</summary>
    public void SetClipToTrigger(Trigger trigger, AnimationClip clip)
    {
        if (_transitions.TryGetValue(trigger, out var transition))
            transition.Clip = clip;
        else
            Debug.LogError($"There is no animation trigger \"{trigger}\"");
    }

    /// <summary>Chains two triggers: whenever the first one's clip ends, the second is played.</summary>
    public void AddAnimationTransition(Trigger trigger, Trigger endState) =>
        GetAnimation(trigger)?.OnEnd = () => PlayAnimation(endState);

    public ClipTransition? GetAnimation(Trigger trigger)
    {
        if (!_transitions.TryGetValue(trigger, out var transition))
            Debug.LogError($"Animation \"{trigger}\" is not registered");

        return transition;
    }

    /// <summary>Plays the clip from its start. A routine that yields the result waits for the clip's end.</summary>
    public AnimationState? PlayAnimation(Trigger trigger) =>
        GetAnimation(trigger) is { } transition ? _animationPlayer.Play(transition) : null;

    public AnimationState? PlayAnimation(Trigger trigger, float customFade) =>
        GetAnimation(trigger) is { } transition ? _animationPlayer.Play(transition, customFade) : null;

    public AnimationState? PlayAnimationFrom(Trigger trigger, float startTime)
    {
        var state = PlayAnimation(trigger);
        state?.Time = startTime;
        return state;
    }

    /// <summary>Ends once the figure has fully arrived in the new clip.</summary>
    public IEnumerator FadeToAnimation(Trigger trigger)
    {
        if (PlayAnimation(trigger) != null)
            yield return new WaitSeconds(_transitions[trigger].FadeDuration);
    }

    public IEnumerator PlayAnimationWithDelayCoroutine(Trigger trigger, float delay)
    {
        yield return new WaitSeconds(delay);
        PlayAnimation(trigger);
    }

    /// <summary>The outline would otherwise thicken with the body.</summary>
    protected static void KeepOutlineWidth(Renderer body, float scale) =>
        body.Material.SetFloat(ShaderProperties.OutlineProperty, DefaultOutlineThickness / scale);
}
