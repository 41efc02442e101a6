namespace Kpo;

/// <summary>A component of which the first one created is the instance. It lives only as long as its scene.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (instance is not { IsDestroyed: false })
                    instance = new Node(typeof(T).FullName!).Attach<T>();

                return instance;
            }
        }
        set => instance = value;
    }

    protected override void OnCreate()
    {
        lock (_lock)
        {
            if (instance is { IsDestroyed: false } && instance != this)
                return;

            instance = (T)this;
            Init();
        }
    }

    protected virtual void Init() { }

    protected override void OnDestroy() => instance = null;
}
