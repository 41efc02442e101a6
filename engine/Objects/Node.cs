namespace Zorvelkan.Engine;

/// <summary>A scene object: a named, placed member of an ordered tree that carries components.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    /// <summary>Makes a node under <paramref name="parent"/>, on its layer, or else as a root of the active scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? NodeLayers.Default;
        Link(parent, SceneLoader.ActiveScene);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Construction.Track(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Root._rootOf;

    /// <summary>The node's own flag, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings, which is also the drawing order on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Layout.Invalidate();
        }
    }

    internal bool IsUnderConstruction { get; set; }

    /// <summary>Set from a change of activation, or the end of construction, until the components have been told.</summary>
    internal bool AreHooksDue { get; set; }

    private List<Node>? Siblings => Parent?._children ?? _rootOf?.RootList;

    /// <summary>Adds a plain child.</summary>
    public Node Add(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public T Attach<T>() where T : Component, new() => Attach(new T());

    /// <summary>Adds a component; on a live, active node its creation and enable hooks run inside this call.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        Layout.Invalidate();
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Layout.Invalidate();
        RefreshActivation();
    }

    /// <summary>Moves the node to the end of another parent's children, or to the roots of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Scene ?? SceneLoader.ActiveScene;
        Unlink();
        Link(parent, scene);
        MarkMoved();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        RefreshActivation();
    }

    /// <summary>Moves the node's tree out of its scene, so that no unloading touches it.</summary>
    public void KeepAcrossScenes()
    {
        if (IsDestroyed)
            return;

        var root = Root;
        root.Unlink();
        root.Link(null, SceneLoader.PersistentScene);
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the tree at the end of the frame.</summary>
    public void Destroy() => ComponentScheduler.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        DestroyTree();
        Unlink();
    }

    public override string ToString() => Path;

    internal void RefreshComponents()
    {
        AreHooksDue = false;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (!child.AreHooksDue)
                continue;

            child.RefreshComponents();

            // A hook that has moved or removed nodes may have shifted a waiting sibling in front of this place.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void RefreshActivation()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy && !AreHooksDue)
            return;

        // The flags of the whole tree settle first, so that every hook sees the final state.
        SpreadActivation(active);
        RefreshComponents();
    }

    private void SpreadActivation(bool active)
    {
        ActiveInHierarchy = active;
        AreHooksDue = true;
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.SpreadActivation(active);
        }
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.TearDown();
        foreach (var child in _children.ToArray())
        {
            // A destroy hook may have rescued a sibling.
            if (child.Parent == this)
                child.DestroyTree();
        }
    }

    private void Link(Node? parent, Scene scene)
    {
        Parent = parent;
        _rootOf = parent == null ? scene : null;
        Siblings!.Add(this);
        Layout.Invalidate();
    }

    private void Unlink()
    {
        Siblings?.RemoveNearEnds(this);
        Layout.Invalidate();
        Parent = null;
        _rootOf = null;
    }
}
