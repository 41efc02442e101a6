namespace Rirud.Essence;

// Listening to events, dispatching them, and their depth-first delivery through the tree.
public abstract partial class Controller
{
    private readonly EventBus _eventBus = new();

    public void AddListener(RirudEvent @event, Action callback) => _eventBus.AddListener(@event, callback);

    public void AddListener<T>(RirudEvent<T> @event, Action<T> callback) => _eventBus.AddListener(@event, callback);

    public void AddListener<T>(RirudEvent<T> @event, Action callback) => _eventBus.AddListener(@event, callback);

    public void RemoveListener(RirudEvent @event, Action callback) => _eventBus.RemoveListener(@event, callback);

    public void RemoveListener<T>(RirudEvent<T> @event, Action<T> callback) => _eventBus.RemoveListener(@event, callback);

    public void RemoveAllEvents() => _eventBus.RemoveAllEvents();

    public void DispatchEvent(RirudEvent @event) => Context.DispatchEvent(@event);

    public void DispatchEvent<T>(RirudEvent<T> @event, T value) => Context.DispatchEvent(@event, value);

    /// <summary>Dispatches after a delay in real time, even if this controller has been disposed by then.</summary>
    public void DispatchEventWithDelay(float delay, RirudEvent @event) => DelayedCall(delay, DispatchEvent, @event);

    /// <summary>Dispatches after a delay in game time, unless this controller's routines are stopped first.</summary>
    public void DispatchEventWithDelay<T>(float delay, RirudEvent<T> @event, T value) =>
        DelayedCall(delay, () => DispatchEvent(@event, value));

    internal void ProcessEvent(RirudEvent @event)
    {
        if (!_isActive)
            return;

        _eventBus.ReceiveEvent(@event);
        for (var i = 0; i < Children.Count;)
        {
            var child = Children[i];
            child.ProcessEvent(@event);
            i = IndexAfter(child, i);
        }
    }

    internal void ProcessEvent<T>(RirudEvent<T> @event, T value)
    {
        if (!_isActive)
            return;

        _eventBus.ReceiveEvent(@event, value);
        for (var i = 0; i < Children.Count;)
        {
            var child = Children[i];
            child.ProcessEvent(@event, value);
            i = IndexAfter(child, i);
        }
    }

    // A child that its delivery disposed has left the list, so the next one already stands at its index. The container
    // can hand a disposed singleton out again, though, and such a child is listed like any other.
    private int IndexAfter(Controller child, int index) => child._isDisposed && !Children.Contains(child) ? index : index + 1;
}
