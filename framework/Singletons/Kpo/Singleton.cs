namespace Kpo;

/// <summary>A component whose instance sits on the node named after its type. It lives only as long as its scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is { IsDestroyed: false })
                    return _instance;

                var name = typeof(T).FullName!;
                _instance = SceneLoader.FindAll<T>().Find(found => found.Node.Name == name) ?? new Node(name).Attach<T>();
                _instance.Init();
                return _instance;
            }
        }
    }

    public virtual void Build() { }

    protected virtual void Init() { }

    protected override void OnDestroy() => _instance = null;
}
