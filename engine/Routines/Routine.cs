namespace Zorvelkan.Engine;

/// <summary>
/// A running iterator that is stepped with the frames. It may yield another iterator or routine, a wait, or an
/// <see cref="AsyncOperation"/>; anything else, null included, waits for the next frame.
/// </summary>
public sealed class Routine
{
    private readonly Component? _host;
    // The iterator that called the running one, and those that called it in turn: most routines nest once at most.
    private IEnumerator? _caller;
    private Stack<IEnumerator>? _outerCallers;
    private List<Routine>? _waiters;
    private IEnumerator? _current;
    private object? _awaited;
    private double _wakeTime;
    private long _yieldedAt;

    internal Routine(IEnumerator steps, Component host)
    {
        Source = _current = steps;
        _host = host;
        host.Hold(this);
    }

    private Routine() { }

    /// <summary>Whether it has ended, failed or been stopped.</summary>
    public bool IsDone => _current == null;

    internal static Routine Finished { get; } = new();

    internal IEnumerator? Source { get; }

    /// <summary>Ends the routine, also from within itself. Routines that wait for it go on at their next turn.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        _current = null;
        _host!.Release(this);
    }

    internal bool IsDue(RoutinePhase phase) => !IsDone && _awaited switch
    {
        WaitFixedStep => phase == RoutinePhase.FixedStep,
        WaitEndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame => false,
        Routine other => other.IsDone,
        AsyncOperation operation => operation.IsDone,
        WaitSeconds => _yieldedAt != Clock.FrameCount && Clock.PreciseTime >= _wakeTime - Clock.Tolerance,
        _ => _yieldedAt != Clock.FrameCount,
    };

    internal void Resume()
    {
        _awaited = null;
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private void Advance()
    {
        while (_current is { } steps)
        {
            var hasYielded = steps.MoveNext();
            if (IsDone)
                return;

            if (!hasYielded)
                Return();
            else if (steps.Current is IEnumerator nested)
                Call(nested);
            else if (steps.Current is not Routine { IsDone: true })
            {
                Await(steps.Current);
                return;
            }
        }
    }

    private void Call(IEnumerator nested)
    {
        if (_caller != null)
            (_outerCallers ??= []).Push(_caller);
        _caller = _current;
        _current = nested;
    }

    private void Return()
    {
        if (_caller != null)
        {
            _current = _caller;
            _caller = _outerCallers != null && _outerCallers.TryPop(out var outer) ? outer : null;
            return;
        }

        Stop();
        for (var i = 0; i < _waiters?.Count; i++)
        {
            if (_waiters[i]._awaited == this)
                _waiters[i].Resume();
        }
    }

    private void Await(object? awaited)
    {
        _awaited = awaited;
        _yieldedAt = Clock.FrameCount;
        if (awaited is WaitSeconds wait)
            _wakeTime = Clock.PreciseTime + wait.Seconds;
        else if (awaited is Routine other)
            (other._waiters ??= []).Add(this);
    }
}
