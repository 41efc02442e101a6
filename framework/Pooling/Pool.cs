/*
 * Reuses items: Create pops a free one or makes one, and disposing it pushes it back.
 */
namespace Rirud.Pooling;

/// <summary>The one stack of free items of a type.</summary>
public sealed class Pool<T> where T : PoolItem, new()
{
    private static Pool<T>? _instance;

    private readonly Stack<T> _pool = [];
    private float id;

    /// <summary>
    /// After a reset the next use starts an empty stack, with numbers from 0 again.
    /// </summary>
    static Pool() => World.Resetting += () => _instance = null;

    public static Pool<T> Instance => _instance ??= new Pool<T>();

    public static T Create()
    {
        var item = Instance._pool.TryPop(out var free) ? free : Instance.MakeItem();
        item.isDisposed = false;
        return item;
    }

    /// <summary>Makes items until that many are free.</summary>
    public static void Fill(int amount)
    {
        while (Instance._pool.Count < amount)
            Instance._pool.Push(Instance.MakeItem());
    }

    private T MakeItem()
    {
        var item = new T();
        // The callback holds this pool's stack, so an item that outlives a reset returns here.
        item.Instantiate(disposed => _pool.Push((T)disposed), id++);
        return item;
    }
}
