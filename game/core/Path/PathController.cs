namespace Game.Controllers.Gameplay;

/// <summary>Merges the pieces of a built level into one mesh, so that the whole path is drawn as one object.</summary>
public sealed class PathController : Controller
{
    /// <summary>The size at which the merge buffers start; a longer level grows them.</summary>
    private const int MaxArraySize = 32767;

    private readonly PathView _view;
    private readonly List<PathSegmentView> _segments;
    private readonly Merge _fine = new(), _far = new();

    public PathController(PathView view, List<PathSegmentView> segments)
    {
        _view = view;
        _segments = segments;

        AddListener(LevelEvents.Loaded, MergeSegments);
    }

    /// <summary>
    /// Also merges the pieces' simpler meshes, or the pieces themselves where they have none, into the path's simpler mesh:
    /// the path is drawn from it piece by piece, where each piece lies far enough away.
    /// </summary>
    private void MergeSegments()
    {
        var (fine, far) = (_fine.Cleared(), _far.Cleared());
        var simplerFrom = default(float?);
        foreach (var segment in _segments)
        {
            segment.MeshRenderer.Enabled = false;
            var mesh = segment.Mesh;
            var shift = Vector3.UnitZ * segment.Node.Position.Z;
            fine.Add(mesh, shift, segment.HasLava);
            far.Add(mesh.Simpler ?? mesh, shift, segment.HasLava);
            if (mesh.Simpler != null)
                simplerFrom = simplerFrom is { } known ? MathF.Min(known, mesh.SimplerFrom) : mesh.SimplerFrom;
        }

        var path = fine.ToMesh("Path");
        if (simplerFrom is { } from)
            (path.Simpler, path.SimplerFrom) = (far.ToMesh("Path rough"), from);
        _view.SetMesh(path);
    }

    /// <summary>Pieces of the path joined into one mesh of three submeshes: the tops, the sides, and the sides over lava.</summary>
    private sealed class Merge
    {
        private readonly VectorArray _vertices = new(), _normals = new();
        private readonly TrianglesArray _tops = new(), _sides = new(), _lavaSides = new();
        private readonly List<int> _topEnds = [], _sideEnds = [], _lavaSideEnds = [];

        public Merge Cleared()
        {
            _vertices.Cleared();
            _normals.Cleared();
            _tops.Cleared();
            _sides.Cleared();
            _lavaSides.Cleared();
            _topEnds.Clear();
            _sideEnds.Clear();
            _lavaSideEnds.Clear();
            return this;
        }

        public void Add(Mesh mesh, Vector3 shift, bool hasLava)
        {
            var start = _vertices.Length;
            _vertices.AddRange(mesh.Positions, shift);
            _normals.AddRange(mesh.Normals, Vector3.Zero);
            _tops.AddRange(mesh.Submeshes[0], start);
            (hasLava ? _lavaSides : _sides).AddRange(mesh.Submeshes[1], start);
            if (mesh.Submeshes.Length > 2)
                _sides.AddRange(mesh.Submeshes[2], start);

            _topEnds.Add(_tops.Length);
            _sideEnds.Add(_sides.Length);
            _lavaSideEnds.Add(_lavaSides.Length);
        }

        public Mesh ToMesh(string name) => new(name)
        {
            Positions = _vertices.GetArray(),
            Normals = _normals.GetArray(),
            Submeshes = [_tops.GetArray(), _sides.GetArray(), _lavaSides.GetArray()],
            PieceEnds = [[.. _topEnds], [.. _sideEnds], [.. _lavaSideEnds]],
        };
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

        public int Length => _indices.Count;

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
