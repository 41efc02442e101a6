namespace Rirud.Signals;

/// <summary>Listeners that are added to several signals and later taken off them all at once.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _removals = [];

    public void Add(Signal signal, Action listener)
    {
        signal.AddListener(listener);
        _removals.Add(() => signal.RemoveListener(listener));
    }

    public void Add<T>(Signal<T> signal, Action<T> listener)
    {
        signal.AddListener(listener);
        _removals.Add(() => signal.RemoveListener(listener));
    }

    public void Clear()
    {
        foreach (var remove in _removals)
            remove();

        _removals.Clear();
    }
}
