namespace Rirud.Essence;

// The links to the contexts of additively loaded scenes, and the events that travel along them.
public abstract partial class ContextBase
{
    private readonly List<ContextBase> _children = [];
    private readonly Dictionary<Scene, List<ContextBase>> _childrenByScene = [];
    private bool _hasParent;

    public ContextBase? ParentContext { get; private set; }

    public void DispatchEvent(RirudEvent @event) => StartOfDelivery(@event).ProcessEvent(@event);

    public void DispatchEvent<T>(RirudEvent<T> @event, T value) => StartOfDelivery(@event).ProcessEvent(@event, value);

    /// <summary>Delivers to this context's tree, unless it is torn down, and a cross-context event to those below.</summary>
    public void ProcessEvent(RirudEvent @event)
    {
        RootController?.ProcessEvent(@event);
        for (var i = 0; @event.IsCrossContext && i < _children.Count; i++)
            _children[i].ProcessEvent(@event);
    }

    /// <inheritdoc cref="ProcessEvent(RirudEvent)"/>
    public void ProcessEvent<T>(RirudEvent<T> @event, T value)
    {
        RootController?.ProcessEvent(@event, value);
        for (var i = 0; @event.IsCrossContext && i < _children.Count; i++)
            _children[i].ProcessEvent(@event, value);
    }

    public void SetParent(ContextBase? context)
    {
        ParentContext = context;
        _hasParent = context is { IsDestroyed: false };
    }

    public void AddChildContext(ContextBase context)
    {
        context.SetParent(this);
        _children.Add(context);
    }

    /// <summary>The contexts adopted from a scene.</summary>
    public List<ContextBase> GetSceneContexts(Scene scene)
    {
        if (!_childrenByScene.TryGetValue(scene, out var contexts))
            _childrenByScene[scene] = contexts = [];

        return contexts;
    }

    /// <summary>A routine that loads a scene beside the others and adopts its contexts.</summary>
    public IEnumerator LoadSceneAsync(string sceneName)
    {
        yield return SceneLoader.LoadAsync(sceneName);

        var scene = GetLoadedScene(sceneName);
        foreach (var root in scene.Roots)
        {
            if (root.GetInChildren<ContextBase>() is not { } context)
                continue;

            GetSceneContexts(scene).Add(context);
            AddChildContext(context);
        }
    }

    /// <summary>A routine that lets go of a scene's contexts and unloads it.</summary>
    public IEnumerator UnloadSceneAsync(string sceneName)
    {
        var scene = GetLoadedScene(sceneName);
        var contexts = GetSceneContexts(scene);
        foreach (var context in contexts)
        {
            context.SetParent(null);
            _children.Remove(context);
        }

        contexts.Clear();
        _childrenByScene.Remove(scene);
        foreach (var root in scene.Roots.ToArray())
            root.SetActive(false);

        yield return SceneLoader.UnloadAsync(scene);
    }

    private Scene GetLoadedScene(string name) =>
        SceneLoader.GetScene(name) ?? throw new RirudException(this, $"Scene \"{name}\" is not loaded.");

    private ContextBase StartOfDelivery(RirudEventBase @event) =>
        @event.IsCrossContext && _hasParent ? ParentContext!.StartOfDelivery(@event) : this;
}
