using Rirud.Utils;

// Quadratic curves and uniform acceleration.
public static partial class CommonTools
{
    public static Vector3 GetBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        BezierMath.GetQuadraticBezierPoint(p0, p1, p2, t);

    /// <summary>The quadratic curve, which goes on beyond its ends when t leaves 0..1.</summary>
    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    /// <summary>Points at even steps of t, from the start up to but excluding the end.</summary>
    public static Vector3[] Bezier2Path(int pointCount, Vector3 start, Vector3 control, Vector3 end)
    {
        var points = new Vector3[Math.Max(pointCount, 0)];
        for (var i = 0; i < points.Length; i++)
            points[i] = Bezier2(start, control, end, (float)i / pointCount);

        return points;
    }

    /// <summary>The constant acceleration that turns one speed into the other over the distance.</summary>
    public static float GetAcceleratedSpeed(float initSpeed, float lastSpeed, float distance) =>
        (lastSpeed * lastSpeed - initSpeed * initSpeed) / (2f * distance);
}
