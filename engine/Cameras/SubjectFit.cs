namespace Zorvelkan.Engine;

/// <summary>Works out how far a shot has to move, without turning, to hold a set of spheres inside part of its picture.</summary>
internal static class SubjectFit
{
    /// <summary>The smallest move, backwards and across the view, after which every sphere lies inside the area.</summary>
    /// <param name="area">As fractions of the picture, from the bottom left.</param>
    public static Vector3 Move(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, Rect area, List<(Vector3 Centre, float Radius)> spheres)
    {
        if (spheres.Count == 0)
            return Vector3.Zero;

        var (right, up, forward) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
        var halfHeight = MathF.Tan(fieldOfView / 2 * Maths.DegToRad);
        var across = Span(spheres, position, right, forward, Slopes(area.X, area.Width, halfHeight * aspect));
        var upward = Span(spheres, position, up, forward, Slopes(area.Y, area.Height, halfHeight));

        // Back off until the wider of the two spans fits, then slide as little as each leaves room for.
        var back = MathF.Max(0, MathF.Max(across.Back, upward.Back));
        return right * across.Slide(back) + up * upward.Slide(back) - forward * back;
    }

    /// <summary>The tangents of the angles, from the view's centre line, of the area's two edges along one axis.</summary>
    private static (float Low, float High) Slopes(float start, float size, float halfTangent) =>
        ((2 * start - 1) * halfTangent, (2 * (start + size) - 1) * halfTangent);

    private static Span1D Span(List<(Vector3 Centre, float Radius)> spheres, Vector3 position, Vector3 axis, Vector3 forward, (float Low, float High) slopes)
    {
        // A sphere is inside an edge when its centre lies at least its radius on the inner side of that edge's plane.
        var (lowReach, highReach) = (MathF.Sqrt(1 + slopes.Low * slopes.Low), MathF.Sqrt(1 + slopes.High * slopes.High));
        var (low, high) = (float.NegativeInfinity, float.NegativeInfinity);
        foreach (var (centre, radius) in spheres)
        {
            var offset = centre - position;
            var (side, ahead) = (Vector3.Dot(offset, axis), Vector3.Dot(offset, forward));
            high = MathF.Max(high, side - slopes.High * ahead + radius * highReach);
            low = MathF.Max(low, slopes.Low * ahead - side + radius * lowReach);
        }

        return new Span1D(low, high, slopes.Low, slopes.High);
    }

    /// <summary>Moved by s across and b back, the spheres fit when s + High·b ≥ <see cref="High"/> and −s − Low·b ≥ <see cref="Low"/>.</summary>
    private readonly record struct Span1D(float Low, float High, float LowSlope, float HighSlope)
    {
        public float Back => (Low + High) / (HighSlope - LowSlope);

        public float Slide(float back) => MathF.Min(MathF.Max(0, High - HighSlope * back), -Low - LowSlope * back);
    }
}
