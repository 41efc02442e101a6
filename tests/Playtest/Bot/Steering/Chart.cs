namespace Zorvelkan.Playtest;

/// <summary>The road ahead as a grid of rows and lanes, each cell with what it is worth to be there.</summary>
internal sealed class Chart
{
    public const int Rows = 56;
    public const int Lanes = 33;
    public const float RowLength = 0.5f;

    private readonly float[,] _worth = new float[Rows, Lanes];
    private float _halfWidth;

    /// <summary>The z of the first row, where the hero is.</summary>
    public float StartZ { get; private set; }

    public float EndZ => ZOf(Rows - 1);

    public float LaneWidth => 2 * _halfWidth / (Lanes - 1);

    public ref float this[int row, int lane] => ref _worth[row, lane];

    public void Clear(float startZ, float halfWidth)
    {
        (StartZ, _halfWidth) = (startZ, halfWidth);
        Array.Clear(_worth);
    }

    public float ZOf(int row) => StartZ + row * RowLength;

    public float XOf(int lane) => lane * LaneWidth - _halfWidth;

    public int RowOf(float z) => Maths.RoundToInt((z - StartZ) / RowLength);

    public int LaneOf(float x) => Math.Clamp(Maths.RoundToInt((x + _halfWidth) / LaneWidth), 0, Lanes - 1);

    /// <summary>The rows that lie on the chart between two places.</summary>
    public IEnumerable<int> RowsBetween(float fromZ, float toZ)
    {
        for (var row = Math.Max(0, RowOf(fromZ)); row <= Math.Min(Rows - 1, RowOf(toZ)); row++)
            yield return row;
    }

    /// <summary>Adds worth to the lanes of a row that lie within reach of an x; a little more to the nearest.</summary>
    public void Mark(int row, float x, float reach, float worth)
    {
        for (var lane = 0; lane < Lanes && row is >= 0 and < Rows; lane++)
        {
            var distance = MathF.Abs(XOf(lane) - x);
            if (distance <= reach)
                _worth[row, lane] += worth * (1 - 0.1f * distance / reach);
        }
    }
}
