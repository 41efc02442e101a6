namespace Game.Controllers.Gameplay;

/// <summary>Merges the pieces of a built level into one mesh, so that the whole path is drawn as one object.</summary>
public sealed class PathController : Controller
{
    /// <summary>The size at which the merge buffers start; a longer level grows them.</summary>
    private const int MaxArraySize = 32767;

    private readonly PathView _view;
    private readonly List<PathSegmentView> _segments;
    private readonly VectorArray _vertices = new(), _normals = new();
    private readonly TrianglesArray _tops = new(), _sides = new(), _lavaSides = new();

    public PathController(PathView view, List<PathSegmentView> segments)
    {
        _view = view;
        _segments = segments;

        AddListener(LevelEvents.Loaded, MergeSegments);
    }

    private void MergeSegments()
    {
        var (vertices, normals) = (_vertices.Cleared(), _normals.Cleared());
        var (tops, sides, lavaSides) = (_tops.Cleared(), _sides.Cleared(), _lavaSides.Cleared());
        foreach (var segment in _segments)
        {
            segment.MeshRenderer.Enabled = false;
            var mesh = segment.Mesh;
            var start = vertices.Length;
            var shift = Vector3.UnitZ * segment.Node.Position.Z;
            vertices.AddRange(mesh.Positions, shift);
            normals.AddRange(mesh.Normals, Vector3.Zero);
            tops.AddRange(mesh.Submeshes[0], start);
            (segment.HasLava ? lavaSides : sides).AddRange(mesh.Submeshes[1], start);
            if (mesh.Submeshes.Length > 2)
                sides.AddRange(mesh.Submeshes[2], start);
        }

        _view.SetMesh(new Mesh("Path")
        {
            Positions = vertices.GetArray(),
            Normals = normals.GetArray(),
            Submeshes = [tops.GetArray(), sides.GetArray(), lavaSides.GetArray()],
        });
    }

    private sealed class VectorArray
    {
        private readonly List<Vector3> _values = new(MaxArraySize);

        public int Length => _values.Count;

        public VectorArray Cleared()
        {
            _values.Clear();
            return this;
        }

        public void AddRange(Vector3[] values, Vector3 shift)
        {
            _values.EnsureCapacity(_values.Count + values.Length);
            foreach (var value in values)
                _values.Add(value + shift);
        }

        public Vector3[] GetArray() => [.. _values];
    }

    private sealed class TrianglesArray
    {
        private readonly List<int> _indices = new(MaxArraySize);

        public TrianglesArray Cleared()
        {
            _indices.Clear();
            return this;
        }

        public void AddRange(int[] values, int startIndex)
        {
            _indices.EnsureCapacity(_indices.Count + values.Length);
            foreach (var index in values)
                _indices.Add(index + startIndex);
        }

        public int[] GetArray() => [.. _indices];
    }
}
