namespace Zorvelkan.Engine;

/// <summary>A volume on a node, which is either solid or a trigger that reports what enters it.</summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private bool _isRegistered;
    private bool _isShapeStale = true;
    private Bounds _bounds;

    /// <summary>A trigger stops nothing; it tells the nearest <see cref="ITriggerListener"/> who overlaps it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            var wasRegistered = _isRegistered;
            Unregister();
            _isTrigger = value;
            if (wasRegistered)
                Register();
        }
    }

    /// <summary>The body that carried this collider when it was last enabled: the nearest one on its node or above.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The axis-aligned box around the volume, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            UpdateVolume();
            return _bounds;
        }
    }

    /// <summary>Whether the collider takes part in overlaps, contacts and ray casts right now.</summary>
    internal bool IsLive => _isRegistered && Body is not { DetectCollisions: false };

    /// <summary>Grows whenever the volume moves or changes, so that the solver knows when its copy is out of date.</summary>
    internal int Revision { get; private set; }

    /// <summary>Finds where a ray with a unit direction first meets the surface. A ray that starts inside misses.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>Brings the world-space volume up to date with the node.</summary>
    internal void UpdateVolume()
    {
        if (!_isShapeStale)
            return;

        _isShapeStale = false;
        _bounds = Place(Node.WorldMatrix);
        Revision++;
    }

    /// <summary>Its place in the tree that queries search, while it is registered.</summary>
    internal QueryTree.Entry? TreeEntry { get; set; }

    /// <summary>The order in which the colliders were registered, by which overlaps are reported.</summary>
    internal long Sequence { get; set; }

    internal override void OnPoseInvalidated() => MarkStale();

    internal void FindBody()
    {
        if (!_isRegistered)
            return;

        Unregister();
        Register();
    }

    /// <summary>Moves the volume into world space and returns its bounds.</summary>
    private protected abstract Bounds Place(in Matrix4x4 placement);

    private protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        MarkStale();
    }

    protected override void OnEnable() => Register();

    private void MarkStale()
    {
        _isShapeStale = true;
        if (_isRegistered)
            Physics.MarkMoved(this);
    }

    protected override void OnDisable() => Unregister();

    private void Register()
    {
        _isRegistered = true;
        Body = Node.GetInParents<RigidBody>();
        Body?.Attach(this);
        Physics.Add(this);
    }

    private void Unregister()
    {
        if (!_isRegistered)
            return;

        _isRegistered = false;
        Body?.Detach(this);
        Physics.Remove(this);
    }
}
