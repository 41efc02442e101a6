namespace Zorvelkan.Art;

/// <summary>Meshes a distance field: one vertex in each grid cell that the surface crosses, one quad for each crossed edge.</summary>
internal sealed class SurfaceNet
{
    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly int[] _sizes;
    private readonly int[] _strides;
    private readonly float[] _samples;
    private readonly int[] _vertexOfCell;

    /// <summary>The surface must lie at least one cell inside the box.</summary>
    public SurfaceNet(Func<Vector3, float> distance, Vector3 min, Vector3 max, float cell)
    {
        var cells = (max - min) / cell;
        _origin = min;
        _cell = cell;
        _sizes = [(int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2];
        _strides = [1, _sizes[0], _sizes[0] * _sizes[1]];
        _samples = new float[_strides[2] * _sizes[2]];
        _vertexOfCell = new int[_samples.Length];

        Sample(distance);
        Connect();
    }

    public List<Vector3> Positions { get; } = [];

    /// <summary>Three indices a triangle, ordered so that (b - a) x (c - a) points outwards.</summary>
    public List<int> Triangles { get; } = [];

    private Vector3 Point(int index) =>
        _origin + new Vector3(index % _sizes[0], index / _strides[1] % _sizes[1], index / _strides[2]) * _cell;

    private bool IsCrossed(int from, int to) => _samples[from] < 0 != _samples[to] < 0;

    private void Sample(Func<Vector3, float> distance)
    {
        for (var row = 0; row < _samples.Length; row += _sizes[0])
        {
            for (var x = 0; x < _sizes[0];)
            {
                // Far from the surface only the sign counts, and that cannot change within the distance.
                var value = distance(Point(row + x));
                var run = Math.Clamp((int)(MathF.Abs(value) / _cell) - 1, 1, _sizes[0] - x);
                Array.Fill(_samples, value, row + x, run);
                x += run;
            }
        }
    }

    private void Connect()
    {
        Array.Fill(_vertexOfCell, -1);
        for (var index = 0; index < _samples.Length - _strides[2]; index++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (!IsCrossed(index, index + _strides[axis]))
                    continue;

                var u = _strides[(axis + 1) % 3];
                var v = _strides[(axis + 2) % 3];
                if (_samples[index] >= 0)
                    (u, v) = (v, u);

                var (a, b, c, d) = (Vertex(index - u - v), Vertex(index - v), Vertex(index), Vertex(index - u));
                Triangles.AddRange([a, b, c, a, c, d]);
            }
        }
    }

    /// <summary>The cell's vertex: the mean of the points where the surface crosses its edges.</summary>
    private int Vertex(int cell)
    {
        if (_vertexOfCell[cell] >= 0)
            return _vertexOfCell[cell];

        var sum = Vector3.Zero;
        var crossings = 0;
        for (var edge = 0; edge < 12; edge++)
        {
            var axis = edge / 4;
            var from = cell + (edge & 1) * _strides[(axis + 1) % 3] + (edge >> 1 & 1) * _strides[(axis + 2) % 3];
            var to = from + _strides[axis];
            if (!IsCrossed(from, to))
                continue;

            sum += Vector3.Lerp(Point(from), Point(to), _samples[from] / (_samples[from] - _samples[to]));
            crossings++;
        }

        Positions.Add(sum / crossings);
        return _vertexOfCell[cell] = Positions.Count - 1;
    }
}
