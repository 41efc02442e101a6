/// <summary>Hosts routines that outlive the scenes, pauses game time, and calls back after delays or at intervals.</summary>
public sealed partial class TimerManager : Component
{
    private static readonly Lock _lock = new();
    private static TimerManager? _instance;

    private readonly List<DelayHandleInstance> _listDelayHandleInstances = [];
    private readonly List<LoopHandleInstance> _listLoopHandleInstances = [];
    private float curTimeScale = 1f;

    public delegate void UpdateDelegate();

    public delegate void FixedUpdateEventHandle();

    public event UpdateDelegate? UpdateEvent;

    public event FixedUpdateEventHandle? FixedUpdateEvent;

    public static TimerManager Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is { IsDestroyed: false })
                    return _instance;

                var node = new Node("(Singleton)UITimerManager");
                node.KeepAcrossScenes();
                return _instance = node.Attach<TimerManager>();
            }
        }
    }

    /// <summary>Does nothing itself; calling it through <see cref="Instance"/> makes sure that the manager exists.</summary>
    public void Build() { }

    public DelayHandleInstance AddDelayInvoke(float waitTime, DelayHandleInstance.WaitToDoHandle handle)
    {
        var delay = new DelayHandleInstance(waitTime, handle);
        _listDelayHandleInstances.Add(delay);
        return delay;
    }

    public LoopHandleInstance AddLoopInvoke(float initTime, float inverseTime, params Action[] actions)
    {
        var loop = new LoopHandleInstance(initTime, inverseTime, actions);
        _listLoopHandleInstances.Add(loop);
        return loop;
    }

    public void RemoveLoopHandle(LoopHandleInstance? instance)
    {
        if (instance == null)
            return;

        instance.ClearHandle();
        _listLoopHandleInstances.Remove(instance);
    }

    public void StartCoroutines(float second, Action? action, out Routine routine) =>
        routine = StartRoutine(Coroutines(second, action));

    public IEnumerator Coroutines(float second, Action? action)
    {
        yield return new WaitSeconds(second);
        action?.Invoke();
    }

    /// <summary>Sets the time scale and remembers the one before it for <see cref="RecoveryTimeScale"/>.</summary>
    public void ChangeTimeScale(float scale) => (curTimeScale, Clock.TimeScale) = (Clock.TimeScale, scale);

    public void TempChangeTimeScale(float scale) => Clock.TimeScale = scale;

    public void RecoveryTimeScale() => Clock.TimeScale = curTimeScale;

    public void InitTimeScale() => Clock.TimeScale = 1f;

    /// <summary>Runs in game time, so it slows down with the very scale that it lowers.</summary>
    public void LerpTimeScale(float ori, float target, float dur, Action? callback = null) =>
        StartRoutine(LerpRoutine(ori, target, dur, callback));

    protected override void OnFixedStep() => FixedUpdateEvent?.Invoke();

    protected override void OnFrame()
    {
        UpdateEvent?.Invoke();

        for (var i = _listDelayHandleInstances.Count - 1; i >= 0; i--)
        {
            var delay = _listDelayHandleInstances[i];
            delay.WaitTime -= Clock.DeltaTime;
            if (delay.WaitTime > 0f)
                continue;

            // Off the list first, or a handle that throws would run again in every frame.
            _listDelayHandleInstances.RemoveAt(i);
            delay.Execute();
        }

        for (var i = 0; i < _listLoopHandleInstances.Count; i++)
            _listLoopHandleInstances[i].Advance(Clock.DeltaTime);
    }

    private IEnumerator LerpRoutine(float from, float to, float duration, Action? callback)
    {
        for (var elapsed = Clock.DeltaTime; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            ChangeTimeScale(Maths.Lerp(from, to, elapsed / duration));
            yield return null;
        }

        ChangeTimeScale(to);
        callback?.Invoke();
    }
}
