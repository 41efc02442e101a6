/// <summary>A component that is found or made on first use and outlives the scenes. Once destroyed it never comes back.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    /// <summary>
    /// Held separately for each T, so the end of one singleton type doesn't block the others.
    /// </summary>
    private static bool applicationIsQuitting;

    /// <summary>
    /// Runs once for each T. When the world resets, both fields are cleared, so Instance can find
    /// or create again even after a destruction.
    /// </summary>
    static Singleton() => World.Resetting += () => (_instance, applicationIsQuitting) = (null, false);

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Debug.LogWarning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            lock (_lock)
                return _instance is { IsDestroyed: false } ? _instance : _instance = FindOrCreate();
        }
    }

    /// <summary>
    /// From here on Instance returns null, so callers must allow for that. An override has to call
    /// this one, or the next read would build a new instance.
    /// </summary>
    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = SceneLoader.FindAll<T>();
        if (found.Count == 0)
            return Create();

        if (found.Count == 1)
        {
            Debug.Log($"[Singleton] Using instance already created: {found[0].Node.Name}");
        }
        else
        {
            // Only reports the duplicates: none is destroyed, and the first one found is still
            // returned.
            Debug.LogError(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        return found[0];
    }

    private static T Create()
    {
        var node = new Node($"~{typeof(T).FullName}");
        // Applies only to a node made here; an instance found in the scene is not marked to
        // survive.
        node.KeepAcrossScenes();
        var instance = node.Attach<T>();
        Debug.Log(
            $"[Singleton] An instance of {typeof(T).FullName} is needed in the scene, "
            + $"so '{node.Name}' was created to survive scene loads.");
        return instance;
    }
}
