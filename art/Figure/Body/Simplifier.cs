namespace Zorvelkan.Art;

/// <summary>Thins a closed mesh by collapsing, one after another, the edge whose loss changes the shape least.</summary>
internal sealed class Simplifier
{
    /// <summary>A small price on long edges: even triangles bend better at the joints than slivers do.</summary>
    private const float LengthPenalty = 0.004f;

    /// <summary>A collapse may turn no triangle further than the angle with this cosine.</summary>
    private const float LeastAlignment = 0.3f;

    private readonly Vector3[] _positions;
    private readonly int[] _corners;
    private readonly List<int>[] _trianglesAt;
    private readonly Matrix4x4[] _errors;
    private readonly int[] _versions;
    private readonly PriorityQueue<Collapse, float> _queue = new();
    private readonly List<int> _ring = [];
    private readonly List<int> _otherRing = [];
    private int _triangleCount;

    public Simplifier(List<Vector3> positions, List<int> triangles)
    {
        _positions = [.. positions];
        _corners = [.. triangles];
        _triangleCount = _corners.Length / 3;
        _trianglesAt = [.. positions.Select(_ => new List<int>(10))];
        _errors = new Matrix4x4[_positions.Length];
        _versions = new int[_positions.Length];

        for (var triangle = 0; triangle < _triangleCount; triangle++)
        {
            var error = PlaneError(triangle);
            foreach (var vertex in Corners(triangle))
            {
                _trianglesAt[vertex].Add(triangle);
                _errors[vertex] += error;
            }
        }
    }

    /// <summary>Thins the mesh further, down to the given count if its shape allows, and returns a copy of it.</summary>
    public (Vector3[] Positions, int[] Triangles) Reduce(int triangleCount)
    {
        // Refused collapses may have become possible since, so each round offers every edge anew.
        for (var before = int.MaxValue; _triangleCount > triangleCount && _triangleCount < before;)
        {
            before = _triangleCount;
            OfferAllEdges();
            while (_triangleCount > triangleCount && _queue.TryDequeue(out var collapse, out _))
            {
                if (collapse.Version == _versions[collapse.Kept] + _versions[collapse.Dropped] && IsSafe(collapse))
                    Apply(collapse);
            }
        }

        return Snapshot();
    }

    private Span<int> Corners(int triangle) => _corners.AsSpan(triangle * 3, 3);

    /// <summary>The quadratic form that gives a point's squared distance from the triangle's plane, weighted by area.</summary>
    private Matrix4x4 PlaneError(int triangle)
    {
        var cross = Cross(triangle, -1, default);
        var area = cross.Length() + 1e-12f;
        var normal = cross / area;
        var plane = new Vector4(normal, -Vector3.Dot(normal, _positions[Corners(triangle)[0]]));
        return Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W) * area;
    }

    private Vector3 Cross(int triangle, int movedVertex, Vector3 movedTo)
    {
        var corners = Corners(triangle);
        var a = corners[0] == movedVertex ? movedTo : _positions[corners[0]];
        var b = corners[1] == movedVertex ? movedTo : _positions[corners[1]];
        var c = corners[2] == movedVertex ? movedTo : _positions[corners[2]];
        return Vector3.Cross(b - a, c - a);
    }

    private List<int> Neighbours(int vertex, List<int> ring)
    {
        ring.Clear();
        foreach (var triangle in _trianglesAt[vertex])
        {
            // On a closed mesh each neighbour follows the vertex in exactly one triangle.
            var corners = Corners(triangle);
            ring.Add(corners[0] == vertex ? corners[1] : corners[1] == vertex ? corners[2] : corners[0]);
        }

        return ring;
    }

    private void OfferAllEdges()
    {
        _queue.Clear();
        for (var vertex = 0; vertex < _positions.Length; vertex++)
        {
            foreach (var other in Neighbours(vertex, _ring))
            {
                if (vertex < other)
                    Offer(vertex, other);
            }
        }
    }

    private void Offer(int kept, int dropped)
    {
        var error = _errors[kept] + _errors[dropped];
        var area = error.M11 + error.M22 + error.M33;
        var target = new Vector4((_positions[kept] + _positions[dropped]) / 2, 1);

        // A few steps downhill from the midpoint come close to the best place and, unlike solving for it, never fly off.
        for (var step = 0; step < 3; step++)
            target -= Vector4.Transform(target, error) with { W = 0 } / area;

        var length = Vector3.DistanceSquared(_positions[kept], _positions[dropped]);
        var cost = Vector4.Dot(target, Vector4.Transform(target, error)) + LengthPenalty * area * length;
        _queue.Enqueue(new Collapse(kept, dropped, target.AsVector3(), _versions[kept] + _versions[dropped]), cost);
    }

    private bool IsSafe(Collapse collapse)
    {
        // With more than two shared neighbours the collapse would pinch a limb shut.
        var shared = 0;
        Neighbours(collapse.Dropped, _otherRing);
        foreach (var neighbour in Neighbours(collapse.Kept, _ring))
            shared += _otherRing.Contains(neighbour) ? 1 : 0;

        return shared == 2
            && KeepsFacing(collapse.Kept, collapse.Dropped, collapse.Target)
            && KeepsFacing(collapse.Dropped, collapse.Kept, collapse.Target);
    }

    private bool KeepsFacing(int vertex, int partner, Vector3 target)
    {
        foreach (var triangle in _trianglesAt[vertex])
        {
            if (Corners(triangle).Contains(partner))
                continue;

            var before = Cross(triangle, -1, default);
            var after = Cross(triangle, vertex, target);
            if (Vector3.Dot(before, after) < LeastAlignment * before.Length() * after.Length())
                return false;
        }

        return true;
    }

    private void Apply(Collapse collapse)
    {
        var (kept, dropped, target, _) = collapse;
        foreach (var triangle in _trianglesAt[dropped])
        {
            var corners = Corners(triangle);
            if (corners.Contains(kept))
            {
                Remove(triangle, dropped);
                continue;
            }

            corners.Replace(dropped, kept);
            _trianglesAt[kept].Add(triangle);
        }

        _trianglesAt[dropped].Clear();
        _positions[kept] = target;
        _errors[kept] += _errors[dropped];
        _versions[kept]++;
        _versions[dropped]++;
        foreach (var neighbour in Neighbours(kept, _ring))
            Offer(kept, neighbour);
    }

    private void Remove(int triangle, int dropped)
    {
        _triangleCount--;
        foreach (var vertex in Corners(triangle))
        {
            if (vertex != dropped)
                _trianglesAt[vertex].Remove(triangle);
        }
    }

    private (Vector3[], int[]) Snapshot()
    {
        var positions = new List<Vector3>();
        var newIndices = new int[_positions.Length];
        var isAlive = new bool[_corners.Length / 3];
        for (var vertex = 0; vertex < _positions.Length; vertex++)
        {
            if (_trianglesAt[vertex].Count == 0)
                continue;

            newIndices[vertex] = positions.Count;
            positions.Add(_positions[vertex]);
            foreach (var triangle in _trianglesAt[vertex])
                isAlive[triangle] = true;
        }

        return ([.. positions], [.. _corners.Where((_, corner) => isAlive[corner / 3]).Select(vertex => newIndices[vertex])]);
    }

    /// <summary>An offer to merge two vertices, void once either has changed.</summary>
    private readonly record struct Collapse(int Kept, int Dropped, Vector3 Target, int Version);
}
