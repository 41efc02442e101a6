/*
 * Holds an axis-aligned box as two corners and answers containment, overlap and distance queries
 * from them. Nothing sorts the corners, so callers must keep Min at or below Max on each axis.
 * Faces count as inside, and boxes that merely touch intersect.
 */
namespace Zorvelkan.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Seeding with the first point keeps the origin out of the result; an empty span gives a
        // box with both corners at zero.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest such box around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Absolute values stop turned axes from cancelling out: half extents (1, 2, 3) turned 90
        // degrees about z reach (2, 1, 3). Translation enters through the centre alone.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
