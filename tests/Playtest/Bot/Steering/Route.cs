/*
 * Works backwards from the chart's far end, noting for each cell the best worth still ahead and
 * the lane that leads to it, then walks forward from the hero's lane to fill the xs that XAt
 * reads. Plan needs a surveyed chart. XAt measures from the chart's current StartZ, so ask the old
 * plan before the chart is cleared.
 */
namespace Zorvelkan.Playtest;

/// <summary>The way across a chart that is worth most, of those that the hero can steer.</summary>
internal sealed class Route(Chart chart, GameModel model)
{
    private const float SidewaysSpeed = 9;
    private const float SwerveCost = 0.01f;

    private readonly float[,] _worthFrom = new float[Chart.Rows, Chart.Lanes];
    private readonly int[,] _nextLane = new int[Chart.Rows, Chart.Lanes];
    private readonly float[] _xs = new float[Chart.Rows];

    public float XAt(float z)
    {
        // The cap of 54.999 for 56 rows keeps the second index at 55, the last row.
        var place = Math.Clamp((z - chart.StartZ) / Chart.RowLength, 0, Chart.Rows - 1.001f);
        return Maths.Lerp(_xs[(int)place], _xs[(int)place + 1], place % 1);
    }

    public void Plan(float fromX, float forwardSpeed)
    {
        // At speed 9 with lanes 0.125 wide, 0.5 sideways per row makes a stride of 4 lanes.
        var stride = Math.Max(1, Maths.RoundToInt(SidewaysSpeed * Chart.RowLength / forwardSpeed / chart.LaneWidth));
        for (var row = Chart.Rows - 2; row >= 0; row--)
        {
            var z = chart.ZOf(row + 1);
            var fork = model.RoadPositions.Find(road => road.HasHeightDifference && z >= road.StartZ && z <= road.EndZ);
            for (var lane = 0; lane < Chart.Lanes; lane++)
                ChooseStep(row, lane, stride, fork);
        }

        for (int row = 0, lane = chart.LaneOf(fromX); row < Chart.Rows; lane = _nextLane[row++, lane])
            _xs[row] = chart.XOf(lane);
    }

    private void ChooseStep(int row, int lane, int stride, RoadPositionData? fork)
    {
        _worthFrom[row, lane] = float.NegativeInfinity;
        for (var aim = Math.Max(0, lane - stride); aim <= Math.Min(Chart.Lanes - 1, lane + stride); aim++)
        {
            // A fork can stop the move short, so the swerve is charged on the lane reached.
            var next = fork == null ? aim : chart.LaneOf(fork.Clamp(chart.XOf(lane), chart.XOf(aim), model.HeroScale));
            var swerve = (next - lane) * chart.LaneWidth;
            var worth = chart[row + 1, next] + _worthFrom[row + 1, next] - SwerveCost * swerve * swerve;
            if (worth > _worthFrom[row, lane])
                (_worthFrom[row, lane], _nextLane[row, lane]) = (worth, next);
        }
    }
}
