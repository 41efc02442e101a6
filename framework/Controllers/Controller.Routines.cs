using Rirud.Animation;

namespace Rirud.Essence;

// Routines and delayed calls. All run on the context; the recorded ones stop when the controller is disposed.
// No delayed call runs inside the call that schedules it, whatever its delay.
public abstract partial class Controller
{
    private readonly Dictionary<int, RirudRoutine> _routines = [];

    public RirudRoutine StartRoutine(IEnumerator routine)
    {
        var record = new RirudRoutine(routine, _routines);
        Context.StartRoutine(record);
        return record;
    }

    /// <summary>Stops a routine, also from within itself. One that has ended, or none at all, is no error.</summary>
    public void StopRoutine(RirudRoutine? record)
    {
        if (record == null)
            return;

        Context.StopRoutine(record);
        _routines.Remove(record.Id);
    }

    public void StopAllRoutines()
    {
        foreach (var record in _routines.Values)
            Context.StopRoutine(record);

        _routines.Clear();
    }

    /// <summary>Calls back after a delay in game time.</summary>
    public RirudRoutine DelayedCall(float delay, Action callback) => StartRoutine(CallAfter(new WaitSeconds(delay), callback));

    /// <summary>Calls back after a delay in real time.</summary>
    public RirudRoutine DelayedCallUnscaled(float delay, Action callback) => StartRoutine(Tweener.DelayedCall(delay, callback));

    /// <summary>Calls back after a delay in real time, even if this controller has been disposed by then.</summary>
    public void DelayedCall<T>(float delay, Action<T> callback, T argument) =>
        Context.StartRoutine(Tweener.DelayedCall(delay, () => callback(argument)));

    /// <summary>Calls back in the next frame, even if this controller has been disposed by then.</summary>
    public void NextFrameCall(Action callback) => Context.StartRoutine(CallAfter(wait: null, callback));

    /// <inheritdoc cref="NextFrameCall(Action)"/>
    public void NextFrameCall<T>(Action<T> callback, T argument) => NextFrameCall(() => callback(argument));

    /// <inheritdoc cref="ContextBase.LoadSceneAsync"/>
    public IEnumerator LoadSceneAsync(string sceneName) => Context.LoadSceneAsync(sceneName);

    /// <inheritdoc cref="ContextBase.UnloadSceneAsync"/>
    public IEnumerator UnloadSceneAsync(string sceneName) => Context.UnloadSceneAsync(sceneName);

    private static IEnumerator CallAfter(WaitSeconds? wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
