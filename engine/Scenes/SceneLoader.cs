namespace Zorvelkan.Engine;

/// <summary>Knows the scenes' builder functions, and loads and unloads scenes beside one another.</summary>
public static class SceneLoader
{
    private static readonly List<(string Name, Action Build)> Builders = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static Scene? _building;

    /// <summary>Holds the nodes that outlive every scene.</summary>
    public static Scene PersistentScene { get; } = new("Persistent", -1);

    /// <summary>Where a node without a parent goes: the scene being built, else the oldest loaded one.</summary>
    public static Scene ActiveScene => _building ?? (LoadedScenes.Count > 0 ? LoadedScenes[0] : PersistentScene);

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static IEnumerable<string> RegisteredNames => Builders.Select(builder => builder.Name);

    /// <summary>Adds a scene at the next build index. The nodes that its builder makes without a parent are its roots.</summary>
    public static void Register(string name, Action build) => Builders.Add((name, build));

    public static Scene? GetScene(string name) => LoadedScenes.FindLast(scene => scene.Name == name);

    /// <summary>Builds and activates a scene inside this call. Unless additive, it replaces the loaded ones.</summary>
    public static Scene Load(string name, bool additive = true)
    {
        var index = IndexOf(name);
        if (!additive)
            UnloadAll();

        var scene = new Scene(name, index);
        LoadedScenes.Add(scene);
        var outer = _building;
        _building = scene;
        try
        {
            return Construction.Run(() =>
            {
                Builders[index].Build();
                return scene;
            });
        }
        finally
        {
            _building = outer;
        }
    }

    /// <summary>Loads a scene in a later frame, once the operation's <see cref="AsyncOperation.AllowActivation"/> is set.</summary>
    public static AsyncOperation LoadAsync(string name, bool additive = true)
    {
        IndexOf(name);
        return new AsyncOperation(() => Load(name, additive));
    }

    public static AsyncOperation LoadAsync(int buildIndex, bool additive = true) => LoadAsync(Builders[buildIndex].Name, additive);

    public static AsyncOperation UnloadAsync(Scene scene) => new(() => Unload(scene));

    public static AsyncOperation UnloadAsync(string name) =>
        UnloadAsync(GetScene(name) ?? throw new ArgumentException($"Scene \"{name}\" is not loaded."));

    public static AsyncOperation UnloadAsync(int buildIndex) => UnloadAsync(Builders[buildIndex].Name);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        AllRoots().Select(root => root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in AllRoots())
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static IEnumerable<Node> AllRoots() => LoadedScenes.Append(PersistentScene).SelectMany(scene => scene.Roots);

    internal static void Reset()
    {
        UnloadAll();
        PersistentScene.DestroyNodes();
        Builders.Clear();
    }

    private static int IndexOf(string name)
    {
        var index = Builders.FindIndex(builder => builder.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene named \"{name}\".");
    }

    private static void Unload(Scene scene)
    {
        LoadedScenes.Remove(scene);
        scene.DestroyNodes();
    }

    private static void UnloadAll()
    {
        while (LoadedScenes.Count > 0)
            Unload(LoadedScenes[^1]);
    }
}
