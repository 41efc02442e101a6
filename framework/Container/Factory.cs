namespace Rirud.Essence;

/// <summary>Makes copies of one template, and takes them back to hand them out again.</summary>
public class Factory<T> where T : Component
{
    private readonly Template<T> _template;
    private readonly string _name;
    private readonly Stack<T> _pool = [];
    private Node? _poolContainer;

    public Factory(Template<T> template, Node? placeholder = null, string? name = null)
        : this(template, string.IsNullOrEmpty(name) ? template.Name : name)
    {
        Placeholder = placeholder;
    }

    /// <summary>With an empty name, the copies keep the name that the template's builder gives them.</summary>
    public Factory(Template<T> template, string name)
    {
        _template = template;
        _name = name;
    }

    /// <summary>Whether a reused object is activated when it is handed out.</summary>
    public bool AutoActivate { get; set; } = true;

    /// <summary>Whether returned objects move under a hidden node, or stay where they are.</summary>
    public bool UsePoolContainer { get; set; } = true;

    /// <summary>The parent of objects that are asked for without one.</summary>
    public Node? Placeholder { get; set; }

    private Node PoolContainer
    {
        get
        {
            if (_poolContainer == null)
            {
                // In the placeholder's scene, so that the pooled objects are unloaded with those in use.
                _poolContainer = new Node($"{typeof(T).Name} Pool", Placeholder);
                _poolContainer.SetActive(false);
                _poolContainer.SetParent(null, keepWorldPose: false);
            }

            return _poolContainer;
        }
    }

    public T Create() => Create(Placeholder);

    public T Create(Node? parent)
    {
        if (!_pool.TryPop(out var instance))
            return Instantiate(parent);

        instance.Node.SetParent(parent, keepWorldPose: false);
        if (AutoActivate)
            instance.Node.SetActive(true);

        return instance;
    }

    public void Dispose(T instance)
    {
        var node = instance.Node;
        node.SetActive(false);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        if (UsePoolContainer)
            node.SetParent(PoolContainer, keepWorldPose: false);

        _pool.Push(instance);
    }

    /// <summary>Takes every object back and empties the list.</summary>
    public void Dispose(List<T> instances)
    {
        // Last first: each leaves the end of its parent's children, rather than having all the rest moved up.
        for (var i = instances.Count - 1; i >= 0; i--)
            Dispose(instances[i]);

        instances.Clear();
    }

    /// <summary>Takes every object back and empties its slot.</summary>
    public void Dispose(T?[] instances)
    {
        foreach (var instance in instances)
        {
            if (instance != null)
                Dispose(instance);
        }

        Array.Clear(instances);
    }

    /// <summary>Makes objects ahead of need.</summary>
    public void Fill(int amount)
    {
        var parent = UsePoolContainer ? PoolContainer : Placeholder;
        for (var i = 0; i < amount; i++)
        {
            var instance = Instantiate(parent);
            instance.Node.SetActive(false);
            _pool.Push(instance);
        }
    }

    private T Instantiate(Node? parent)
    {
        var instance = _template.Instantiate(parent);
        if (_name.Length > 0)
            instance.Node.Name = _name;

        return instance;
    }
}
