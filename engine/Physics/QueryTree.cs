using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvelkan.Engine;

/// <summary>Finds the colliders along a ray or about a box through the physics library's tree of bounds, rather than by trying each.</summary>
/// <remarks>A collider that moves is only marked; its place in the tree is brought up to date by the next query.</remarks>
internal sealed class QueryTree
{
    private readonly DynamicTree _tree = new(static (_, _) => true);
    private readonly List<Entry> _moved = [];
    private readonly List<IDynamicTreeProxy> _found = [];

    // The tree refuses boxes too big for it to balance; those few are tried one by one.
    private readonly List<Entry> _unbounded = [];
    private readonly DynamicTree.RayCastFilterPre _mayHit;
    private int _layerMask;

    public QueryTree() => _mayHit = MayHit;

    public void Add(Collider collider)
    {
        // A collider is switched off and on again often, and keeps its stand-in for the next time.
        var entry = collider.TreeEntry ??= new Entry(collider);
        entry.IsInTree = true;
        entry.Refresh();
        try
        {
            _tree.AddProxy(entry, active: false);
        }
        catch (ArgumentOutOfRangeException)
        {
            _unbounded.Add(entry);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.TreeEntry is not { IsInTree: true } entry)
            return;

        entry.IsInTree = false;
        if (entry.IsMoved)
        {
            entry.IsMoved = false;
            _moved.Remove(entry);
        }
        if (!_unbounded.Remove(entry))
            _tree.RemoveProxy(entry);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.TreeEntry is not { IsInTree: true, IsMoved: false } entry)
            return;

        entry.IsMoved = true;
        _moved.Add(entry);
    }

    /// <summary>The nearest live collider on the layers that the ray meets within the distance, which it may equal.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out Collider? collider, out Vector3 normal, out float distance)
    {
        Update();
        _layerMask = layerMask;
        var reach = maxDistance < float.MaxValue ? MathF.BitIncrement(maxDistance) : float.MaxValue;
        var isHit = _tree.RayCast(origin, direction, reach, _mayHit, post: null, out var proxy, out var surface, out var lambda);
        (collider, normal, distance) = isHit ? (((Entry)proxy!).Collider, (Vector3)surface, lambda) : (null, Vector3.Zero, float.PositiveInfinity);

        foreach (var entry in _unbounded)
        {
            if (!MayHit(entry) || !entry.Collider.Raycast(origin, direction, out var far, out var farNormal) || far > maxDistance || far >= distance)
                continue;

            (collider, normal, distance) = (entry.Collider, farNormal, far);
        }

        return collider is not null;
    }

    /// <summary>Adds every collider whose bounds may touch the box; the caller tests them exactly.</summary>
    public void Query(in Bounds box, List<Collider> results)
    {
        Update();
        _found.Clear();
        _tree.Query(_found, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in _found)
            results.Add(((Entry)proxy).Collider);
        foreach (var entry in _unbounded)
            results.Add(entry.Collider);
    }

    private void Update()
    {
        foreach (var entry in _moved)
        {
            entry.IsMoved = false;
            entry.Refresh();
            if (!_unbounded.Contains(entry))
                _tree.Update(entry);
        }

        _moved.Clear();
    }

    private bool MayHit(IDynamicTreeProxy proxy) => proxy is Entry entry && Layers.Contains(_layerMask, entry.Collider.Node.Layer) && entry.Collider.IsLive;

    /// <summary>A collider's stand-in in the tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        public Collider Collider { get; } = collider;

        public bool IsInTree { get; set; }

        public bool IsMoved { get; set; }

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; private set; }

        public void Refresh()
        {
            var bounds = Collider.Bounds;
            WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        }

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var isHit = Collider.Raycast(origin, direction, out lambda, out var surface);
            normal = surface;
            return isHit;
        }
    }
}
