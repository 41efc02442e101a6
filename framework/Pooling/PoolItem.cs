/*
 * Lets an item be disposed once per use, then returns it through the callback that Instantiate
 * stored.
 */
namespace Rirud.Pooling;

/// <summary>A plain object that goes back to its pool when it is disposed.</summary>
public abstract class PoolItem : IDisposable
{
    public bool isDisposed;
    public float instanceID;
    public float disposeCounter;

    private Action<PoolItem>? _disposeAction;

    public void Instantiate(Action<PoolItem> disposeAction, float id)
    {
        _disposeAction = disposeAction;
        isDisposed = false;
        instanceID = id;
    }

    public virtual void Dispose()
    {
        // A second call must not push the item twice, or two users would get the same one.
        if (isDisposed)
            return;

        disposeCounter++;
        isDisposed = true;
        // Runs before the return, while nobody else can take the item.
        OnDisposed();
        if (_disposeAction == null)
            throw new RirudException(this, "The item does not come from a pool.");

        _disposeAction(this);
    }

    protected abstract void OnDisposed();
}
