namespace Game.Views.Gameplay;

/// <summary>A hazard across the road, posed by a phase that its controller works out from the hero's distance.</summary>
public abstract class ObstacleView : Component
{
    public readonly Signal<ObstacleView> LooseTrigger = new();
    public readonly Signal<ObstacleView> ButtonTrigger = new();

    [Wired] internal Node _tutorialArrow = null!;
    [Wired] internal TriggerComponent[] _triggers = null!;
    [Wired(Optional = true)] internal TriggerComponent? _buttonTrigger;

    private protected bool _isEnabled = true;
    private protected bool _isInverted;

    /// <summary>The kind, which is the number in the name of the class.</summary>
    public int Type { get; set; }

    public bool HasButton => _buttonTrigger != null;

    /// <summary>The factor that mirrors the motion of an inverted obstacle.</summary>
    protected float Side => _isInverted ? -1 : 1;

    public virtual void Initialize(bool isInverted, bool isTutorialMode)
    {
        _isInverted = isInverted;
        _tutorialArrow.SetActive(isTutorialMode);
        if (isTutorialMode)
            _tutorialArrow.SetScaleX(-Side);
    }

    /// <summary>Switches the hazardous parts. A button stays live.</summary>
    public virtual void SetEnabled(bool value)
    {
        _isEnabled = value;
        foreach (var trigger in _triggers)
            trigger.SetEnabled(value);
    }

    /// <param name="phase">The place in the cycle, from 0 to 1.</param>
    public abstract void UpdatePosition(float phase);

    /// <summary>Rises from 0 to 1 and falls back over one cycle.</summary>
    protected static float ThereAndBack(float phase) => phase < 0.5f ? 2 * phase : 1 - 2 * (phase % 0.5f);

    /// <summary>Turns a part about its y axis by one frame's worth of real time.</summary>
    protected static void Spin(Node part, float degreesPerSecond) => part.Rotate(Vector3.UnitY * degreesPerSecond * Clock.UnscaledDeltaTime);

    protected override void OnCreate()
    {
        foreach (var trigger in _triggers)
            trigger.TriggerEnter.AddListener(() => LooseTrigger.Invoke(this));
        _buttonTrigger?.TriggerEnter.AddListener(() => ButtonTrigger.Invoke(this));
    }

    protected override void OnDestroy()
    {
        LooseTrigger.Clear();
        ButtonTrigger.Clear();
        foreach (var trigger in _triggers)
            trigger.TriggerEnter.Clear();
        _buttonTrigger?.TriggerEnter.Clear();
    }
}
