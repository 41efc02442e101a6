namespace Rirud.Utils;

/// <summary>Points and tangents of Bezier curves, with t held to 0..1.</summary>
public static class BezierMath
{
    public static Vector3 GetQuadraticBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        CommonTools.Bezier2(p0, p1, p2, Maths.Clamp01(t));

    public static Vector3 GetCubicBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(GetQuadraticBezierPoint(p0, p1, p2, t), GetQuadraticBezierPoint(p1, p2, p3, t), Maths.Clamp01(t));

    /// <summary>The tangent of the cubic curve.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3f * GetQuadraticBezierPoint(p1 - p0, p2 - p1, p3 - p2, t);
}
