using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvelkan.Engine;

/// <summary>Finds the colliders along a ray or about a box through the physics library's tree of bounds, rather than by trying each.</summary>
/// <remarks>
/// A collider that comes or moves is only marked; its place in the tree is found by the next query. So a level's pieces,
/// switched on and then put in their places, go into the tree once each, where they stand.
/// </remarks>
internal sealed class QueryTree
{
    // Only queried, never stepped: the library's list of overlapping pairs would be kept up to date for no one.
    private readonly DynamicTree _tree = new(static (_, _) => false);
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
        entry.IsMoved = true;
        entry.IsPlaced = false;
        _moved.Add(entry);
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
        if (entry.IsPlaced && !_unbounded.Remove(entry))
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
            if (!entry.IsPlaced)
                Place(entry);
            else if (!_unbounded.Contains(entry))
                _tree.Update(entry);
        }

        _moved.Clear();
    }

    private void Place(Entry entry)
    {
        entry.IsPlaced = true;
        try
        {
            _tree.AddProxy(entry, active: false);
        }
        catch (ArgumentOutOfRangeException)
        {
            _unbounded.Add(entry);
        }
    }

    private bool MayHit(IDynamicTreeProxy proxy) => proxy is Entry entry && NodeLayers.Contains(_layerMask, entry.Collider.Node.Layer) && entry.Collider.IsLive;

    /// <summary>A collider's stand-in in the tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy, IRayCastable
    {
        public Collider Collider { get; } = collider;

        public bool IsInTree { get; set; }

        public bool IsMoved { get; set; }

        /// <summary>Whether it stands in the tree, or among the unbounded, rather than only waiting for the next query.</summary>
        public bool IsPlaced { get; set; }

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
