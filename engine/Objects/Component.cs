namespace Zorvelkan.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.Node"/>, with hooks that the frame calls.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;

    // Most components run one routine at a time, which needs no list.
    private Routine? _routine;
    private List<Routine>? _moreRoutines;

    public Node Node { get; private set; } = null!;

    /// <summary>Switches the per-frame hooks; routines keep running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Layout.Invalidate();
            Refresh();
        }
    }

    /// <summary>True between the enable and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasBegun { get; set; }

    /// <summary>The per-frame lists that hold this component; it leaves them lazily.</summary>
    internal FrameHooks ListedFor { get; set; }

    /// <summary>Runs the routine's first step now. On an inactive node nothing runs, and the result is already done.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Node.ActiveInHierarchy)
            return Routine.Finished;

        var routine = new Routine(steps, this);
        RoutineScheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine that was started with these very steps.</summary>
    public void StopRoutine(IEnumerator steps)
    {
        if (_routine?.Source == steps)
        {
            _routine.Stop();
            return;
        }

        for (var i = 0; i < _moreRoutines?.Count; i++)
        {
            if (_moreRoutines[i].Source != steps)
                continue;

            _moreRoutines[i].Stop();
            return;
        }
    }

    public void StopAllRoutines()
    {
        while (_moreRoutines is { Count: > 0 })
            _moreRoutines[^1].Stop();
        _routine?.Stop();
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Lists a routine started on this component, until it ends.</summary>
    internal void Hold(Routine routine)
    {
        if (_routine == null)
            _routine = routine;
        else
            (_moreRoutines ??= []).Add(routine);
    }

    internal void Release(Routine routine)
    {
        if (_routine == routine)
            _routine = null;
        else
            _moreRoutines?.Remove(routine);
    }

    internal void Bind(Node node)
    {
        if (Node != null)
            throw new InvalidOperationException($"{this} is attached already.");
        Node = node;
    }

    /// <summary>Calls whichever of the creation, enable and disable hooks is due.</summary>
    internal void Refresh()
    {
        if (Node == null || Node.IsUnderConstruction || IsDestroyed)
            return;

        if (!_isCreated && Node.ActiveInHierarchy)
        {
            _isCreated = true;
            Guarded(static component => component.OnCreate());
        }

        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        SetRunning(_enabled && Node.ActiveInHierarchy && !IsDestroyed);
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        StopAllRoutines();
        IsDestroyed = true;
        if (_isCreated)
            Guarded(static component => component.OnDestroy());
    }

    /// <summary>One component's failure is logged and does not cost the others their turn.</summary>
    internal void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>For engine systems: the node is about to have another world pose. Must not read the pose.</summary>
    internal virtual void OnPoseInvalidated() { }

    /// <summary>For engine systems: the frame's animation step, between the routines and the late hooks.</summary>
    internal virtual void OnAnimate() { }

    internal void RaiseBegin() => OnBegin();

    internal void RaiseFixedStep() => OnFixedStep();

    internal void RaiseFrame() => OnFrame();

    internal void RaiseLateFrame() => OnLateFrame();

    internal void RaiseFocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void RaisePauseChanged(bool isPaused) => OnPauseChanged(isPaused);

    internal void RaiseQuit() => OnQuit();

    /// <summary>Once, at the node's first activation, parents before children, with all wired fields set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook and after the creation hooks of everything made with it.</summary>
    protected virtual void OnBegin() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and animation, before the cameras.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuit() { }

    private void SetRunning(bool running)
    {
        if (IsActiveAndEnabled == running)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            ComponentScheduler.Enlist(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Guarded(static component => component.OnDisable());
        }
    }
}
