namespace Rirud.Essence;

/// <summary>What commands share: they stand outside the controller tree, but reach its context.</summary>
public abstract class CommandBase : IDisposable
{
    private ContextBase _context = null!;

    public virtual void Dispose() => OnDispose();

    internal void SetContext(ContextBase context) => _context = context;

    protected virtual void OnDispose() { }

    protected Routine StartRoutine(IEnumerator routine) => _context.StartRoutine(routine);

    protected void StopRoutine(Routine routine) => _context.StopRoutine(routine);

    protected void StopRoutine(IEnumerator routine) => _context.StopRoutine(routine);

    protected void DispatchEvent(RirudEvent @event) => _context.DispatchEvent(@event);

    protected void DispatchEvent<T>(RirudEvent<T> @event, T value) => _context.DispatchEvent(@event, value);
}
