/*
 * Shows a mob through one of three renderers and reports when it is taken. Two flags, for
 * animation and for high detail, are turned into a state by UpdateState, and ShowModel enables the
 * renderer of that state alone. The signal goes out from the trigger or from RageCollect, and it
 * is up to the listener to start the collapse by calling PlayCollapseAnimation. Initialize must
 * come before ResetState, which goes back to the position and colours stored there.
 */
namespace Game.Views.Gameplay;

/// <summary>A small coloured figure on the road, shown by one of three models of different cost.</summary>
public sealed class MobView : Component, ITriggerListener
{
    public const string IdleAnimation = "Idle_Mob";
    public const string CollapseAnimation = "Collapse";

    public readonly Signal<MobView> TriggerEnter = new();

    [Wired] internal Node _staticModel = null!;
    [Wired] internal AnimationPlayer _animation = null!;
    [Wired] internal Renderer _animatedRenderer = null!;
    [Wired] internal Renderer _highPolyRenderer = null!;
    [Wired] internal Renderer _lowPolyRenderer = null!;
    internal float _minAnimationSpeed = 0.85f;
    internal float _maxAnimationSpeed = 1.2f;

    private readonly PropertyBlock _propertyBlock = new();
    private bool _isAnimationEnabled;
    private bool _isHighPolyEnabled;
    private Vector3 _initialPosition;
    internal ColorPreset _initialColorPreset;
    private State _state;

    private enum State
    {
        LowPoly,
        HighPoly,
        Animated,
    }

    public Node StaticModel => _staticModel;
    public ColorPreset ColorPreset { get; private set; }

    /// <summary>Whether the mob has been taken, and is collapsing or gone.</summary>
    public bool IsCollapseMode { get; private set; }

    public void Initialize(ColorPreset preset)
    {
        _initialColorPreset = preset;
        // Local, so that a mob on a turntable returns to its own place however far that has turned.
        _initialPosition = Node.LocalPosition;
        SetModelColor(preset);
    }

    public void SetModelColor(ColorPreset preset)
    {
        ColorPreset = preset;
        // The animated renderer is coloured through this block, while the two still models take
        // the preset's material.
        _propertyBlock.Color = preset.BodyColor;
        _lowPolyRenderer.SharedMaterial = preset.Material;
        _highPolyRenderer.SharedMaterial = preset.Material;
    }

    public void ResetState()
    {
        // A HideAfterCollapse that is still waiting would otherwise switch off the animated
        // renderer later, on a mob that has already been reset.
        StopAllRoutines();
        IsCollapseMode = false;
        _isAnimationEnabled = false;
        _isHighPolyEnabled = false;
        UpdateState();
        ResetAnimation();
        ResetPosition();
        ResetColor();
    }

    public void ResetPosition() => Node.LocalPosition = _initialPosition;

    public void ResetColor() => SetModelColor(_initialColorPreset);

    /// <summary>Holds the animated model in the pose of the still ones.</summary>
    public void ResetAnimation()
    {
        // Speed 0 and time 0 together freeze the clip on its first frame, so PlayCollapseAnimation
        // has to set the speed back to 1.
        _animation[CollapseAnimation].Speed = 0;
        PlayFromStart(CollapseAnimation);
    }

    public void SetAnimationEnabled(bool enabled)
    {
        _isAnimationEnabled = enabled;
        UpdateState();
        PlayFromStart(IdleAnimation);
    }

    public void SetHighPolyEnabled(bool enabled)
    {
        _isHighPolyEnabled = enabled;
        UpdateState();
    }

    public void UpdateState()
    {
        // Animation outranks high detail, so a mob with both flags set is Animated. An unchanged
        // state touches no renderer, which also keeps a collapsed mob hidden while
        // SetHighPolyEnabled is called every frame.
        var state = _isAnimationEnabled ? State.Animated : _isHighPolyEnabled ? State.HighPoly : State.LowPoly;
        if (state != _state)
            ShowModel(state);
    }

    public void PlayCollapseAnimation()
    {
        // The collapse needs the animated model, even on a mob that was showing a still one.
        _isAnimationEnabled = true;
        UpdateState();
        _animation[CollapseAnimation].Speed = 1;
        PlayFromStart(CollapseAnimation);
        IsCollapseMode = true;
        StartRoutine(HideAfterCollapse());
    }

    /// <summary>
    /// Takes the mob without contact. IsCollapseMode is not checked here as it is in the trigger,
    /// so that check falls to the caller.
    /// </summary>
    public void RageCollect() => TriggerEnter.Invoke(this);

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!IsCollapseMode && other.IsHero())
            TriggerEnter.Invoke(this);
    }

    protected override void OnCreate()
    {
        _animation[IdleAnimation].Speed = Rng.Range(_minAnimationSpeed, _maxAnimationSpeed);
        _animatedRenderer.Properties = _propertyBlock;
        // Called directly because _state already starts as LowPoly, the first value of the enum,
        // so UpdateState would see no change and leave the renderers as they were.
        ShowModel(State.LowPoly);
        ResetAnimation();
    }

    protected override void OnDestroy() => TriggerEnter.Clear();

    private void ShowModel(State state)
    {
        _state = state;
        _lowPolyRenderer.Enabled = state == State.LowPoly;
        _highPolyRenderer.Enabled = state == State.HighPoly;
        _animatedRenderer.Enabled = state == State.Animated;
    }

    private void PlayFromStart(string clip) => _animation.Play(clip).Time = 0;

    private IEnumerator HideAfterCollapse()
    {
        yield return new WaitSeconds(_animation[CollapseAnimation].Length);
        // Only the renderer goes off. _state stays Animated, so the mob remains hidden until a
        // reset clears the animation flag and UpdateState finds a different state.
        _animatedRenderer.Enabled = false;
        ResetAnimation();
    }
}
