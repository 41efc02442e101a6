/*
 * Keeps one signal per event, keyed by the event's hash, and passes listeners and deliveries on to
 * it. Adding a listener creates the signal on first use; removing and delivering only look it up,
 * so an event nobody has listened to is skipped silently. The bus does not read IsCrossContext and
 * delivers to its own table only.
 */
namespace Rirud.Essence;

/// <summary>One controller's table from event to listeners.</summary>
public sealed class EventBus
{
    private readonly Dictionary<int, ISignal> _signals = [];

    public void AddListener(RirudEvent @event, Action callback) => GetOrAdd<Signal>(@event).AddListener(callback);

    public void AddListener<T>(RirudEvent<T> @event, Action<T> callback) => GetOrAdd<Signal<T>>(@event).AddListener(callback);

    public void AddListener<T>(RirudEvent<T> @event, Action callback) => GetOrAdd<Signal<T>>(@event).AddListener(callback);

    public void RemoveListener(RirudEvent @event, Action callback) => Find<Signal>(@event)?.RemoveListener(callback);

    public void RemoveListener<T>(RirudEvent<T> @event, Action<T> callback) => Find<Signal<T>>(@event)?.RemoveListener(callback);

    public void RemoveListener<T>(RirudEvent<T> @event, Action callback) => Find<Signal<T>>(@event)?.RemoveListener(callback);

    public void ReceiveEvent(RirudEvent @event) => Find<Signal>(@event)?.Invoke();

    public void ReceiveEvent<T>(RirudEvent<T> @event, T value) => Find<Signal<T>>(@event)?.Invoke(value);

    public void RemoveAllEvents()
    {
        // Emptying the signals also ends a delivery that is running over one of them.
        foreach (var signal in _signals.Values)
            signal.Clear();

        _signals.Clear();
    }

    public bool HasSignal(IEvent @event) => _signals.ContainsKey(@event.Hash);

    /// <summary>
    /// Throws KeyNotFoundException until a first listener has been added, so ask HasSignal before.
    /// The entry stays after its last listener is removed and goes only with RemoveAllEvents.
    /// </summary>
    public Signal GetSignal(RirudEvent @event) => (Signal)_signals[@event.Hash];

    public Signal<T> GetSignal<T>(RirudEvent<T> @event) => (Signal<T>)_signals[@event.Hash];

    /// <summary>
    /// The cast holds because each event object has its own hash, and its type fixes which kind of
    /// signal is stored under it.
    /// </summary>
    private TSignal? Find<TSignal>(RirudEventBase @event) where TSignal : Signal =>
        (TSignal?)_signals.GetValueOrDefault(@event.Hash);

    private TSignal GetOrAdd<TSignal>(RirudEventBase @event) where TSignal : Signal, new()
    {
        if (Find<TSignal>(@event) is { } existing)
            return existing;

        var signal = new TSignal();
        _signals.Add(@event.Hash, signal);
        return signal;
    }
}
