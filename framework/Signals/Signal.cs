namespace Rirud.Signals;

/// <summary>Calls its listeners at once, in the order in which they subscribed; a callback is held only once.</summary>
/// <remarks>
/// The walk reads the live list. A listener added during it runs in the same invocation, and one that removes itself
/// makes the walk skip the listener behind it.
/// </remarks>
public class Signal : ISignal
{
    private readonly List<SignalListener> _listeners = [];
    private readonly Dictionary<Action, SignalListener> _dictionary = [];

    public void AddListener(Action action, bool once = false)
    {
        if (Has(action))
            return;

        var listener = new SignalListener(action, once);
        _listeners.Add(listener);
        _dictionary.Add(action, listener);
    }

    public void AddOnce(Action action) => AddListener(action, once: true);

    public void RemoveListener(Action action)
    {
        if (!_dictionary.Remove(action, out var listener))
            return;

        _listeners.Remove(listener);
        listener.Dispose();
    }

    public bool Has(Action action) => _dictionary.ContainsKey(action);

    public void Invoke()
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener.action!();
            if (!listener.once)
                continue;

            RemoveListener(listener.action);
            i--;
        }
    }

    public virtual void Dispose() => Clear();

    public virtual void Clear()
    {
        _listeners.Clear();
        _dictionary.Clear();
    }
}

/// <summary>A signal with a value: listeners that take the value run first, then those that take none.</summary>
public class Signal<T> : Signal
{
    private readonly List<SignalListener<T>> _listeners = [];
    private readonly Dictionary<Action<T>, SignalListener<T>> _dictionary = [];

    public void AddListener(Action<T> action, bool once = false)
    {
        if (Has(action))
            return;

        var listener = new SignalListener<T>(action, once);
        _listeners.Add(listener);
        _dictionary.Add(action, listener);
    }

    public void AddOnce(Action<T> action) => AddListener(action, once: true);

    public void RemoveListener(Action<T> action)
    {
        if (!_dictionary.Remove(action, out var listener))
            return;

        _listeners.Remove(listener);
        listener.Dispose();
    }

    public bool Has(Action<T> action) => _dictionary.ContainsKey(action);

    public void Invoke(T value)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener.Action!(value);
            if (!listener.Once)
                continue;

            RemoveListener(listener.Action);
            i--;
        }

        Invoke();
    }

    public override void Clear()
    {
        base.Clear();
        _listeners.Clear();
        _dictionary.Clear();
    }
}
