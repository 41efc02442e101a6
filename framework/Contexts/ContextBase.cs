namespace Rirud.Essence;

/// <summary>The scope of one scene: owns its container and its controller tree, ticks the tree and tears both down.</summary>
public abstract partial class ContextBase : Component
{
    /// <summary>Settings records, each bound under its own type.</summary>
    [Wired] protected internal object[] _settings = [];

    /// <summary>Components, each bound under its own type.</summary>
    [Wired(Optional = true)] protected internal Component[] _components = [];

    /// <summary>When off, the subclass calls <see cref="Initialize"/> itself.</summary>
    protected internal bool _isAutoInitialize = true;

    internal float _maxDeltaTime = 0.05f;

    private readonly int _hash = Guid.NewGuid().GetHashCode();
    private bool _isPaused;
    private bool _isInitialized;
    private bool _isDestroyed;

    public Signal Initialized { get; } = new();

    /// <summary>Exists from the creation hook until the teardown.</summary>
    public InternalRootController RootController { get; private set; } = null!;

    public MvcContainer Container { get; private set; } = null!;

    /// <summary>Gates the ticks; events are delivered regardless.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>The longest frame time, in seconds, that a tick is given.</summary>
    public float MaxDeltaTime
    {
        get => _maxDeltaTime;
        set => _maxDeltaTime = Maths.Clamp01(value);
    }

    private bool IsTicking => IsEnabled && !_isPaused && !_isDestroyed;

    private float TickTime => MathF.Min(Clock.DeltaTime, _maxDeltaTime);

    public void Initialize()
    {
        if (_isInitialized)
            throw new InvalidOperationException("Context already initialized!");

        foreach (var settings in _settings)
            Container.BindUntypedInstance(settings);
        foreach (var component in _components)
            Container.BindUntypedInstance(component);

        InstallBindings();
        Container.Initialize();
        foreach (var mediator in _mediators)
            RootController.AddController(Container.CreateMediator(mediator.ControllerType, mediator.ViewType, mediator.View));

        OnInitialized();
        RootController.Initialize();
        Initialized.Invoke();
        _isInitialized = true;
    }

    public override int GetHashCode() => _hash;

    protected abstract void InstallBindings();

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    /// <summary>The container is locked and the mediators exist, but no controller is initialized yet.</summary>
    protected virtual void OnInitialized() { }

    protected virtual void OnDispose() { }

    protected sealed override void OnCreate()
    {
        Container = new MvcContainer();
        RootController = new InternalRootController();
        RootController.SetContext(this);
        OnAwake();
    }

    protected override void OnBegin()
    {
        if (_isAutoInitialize)
            Initialize();

        OnStart();
    }

    protected sealed override void OnFrame()
    {
        if (IsTicking)
            RootController.UpdateChildren(TickTime);
    }

    protected sealed override void OnLateFrame()
    {
        if (IsTicking)
            RootController.LateUpdateChildren(TickTime);
    }

    protected sealed override void OnFixedStep()
    {
        if (IsTicking)
            RootController.FixedUpdateChildren();
    }

    protected sealed override void OnFocusChanged(bool hasFocus)
    {
        if (!Host.IsEditor)
            OnPauseChanged(!hasFocus);
    }

    protected sealed override void OnPauseChanged(bool isPaused)
    {
        _isPaused = isPaused;
        if (!isPaused)
            RootController.ApplicationResume();
    }

    protected sealed override void OnQuit() => RootController.ApplicationQuit();

    protected sealed override void OnDestroy()
    {
        if (_isDestroyed)
            return;

        RootController.Dispose();
        RootController = null!;
        Container.Dispose();
        OnDispose();
        _isDestroyed = true;
    }
}
