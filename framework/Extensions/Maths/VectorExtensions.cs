/*
 * Builds new vectors from old ones: Vector3 is a value type, so the caller's vector stays as it
 * was and the result has to be used. The Add methods go through the Set methods, and the Substract
 * methods through Add with the sign turned.
 */
namespace Rirud.Basics.Extensions;

/// <summary>Changed copies of vectors. Angles are in degrees.</summary>
public static class VectorExtensions
{
    public static Vector3 ToScaleVector(this float value) => new(value);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 SetXY(this Vector3 vector, float x, float y) => vector with { X = x, Y = y };

    public static Vector3 AddX(this Vector3 vector, float x) => vector.SetX(vector.X + x);

    public static Vector3 AddY(this Vector3 vector, float y) => vector.SetY(vector.Y + y);

    public static Vector3 AddZ(this Vector3 vector, float z) => vector.SetZ(vector.Z + z);

    /// <summary>
    /// For example, X = 5 and x = 2 give 5 + (-2) = 3, with Y and Z kept.
    /// </summary>
    public static Vector3 SubstractX(this Vector3 vector, float x) => vector.AddX(-x);

    public static Vector3 SubstractY(this Vector3 vector, float y) => vector.AddY(-y);

    public static Vector3 SubstractZ(this Vector3 vector, float z) => vector.AddZ(-z);

    public static Vector3 Invert(this Vector3 vector) => -vector;

    /// <summary>
    /// Turns the vector about the origin, so its length stays the same apart from rounding.
    /// </summary>
    public static Vector3 RotateTo(this Vector3 vector, float x, float y, float z) =>
        Vector3.Transform(vector, Rotations.Euler(x, y, z));

    public static Vector3 RotateToX(this Vector3 vector, float angle) => vector.RotateTo(angle, 0f, 0f);

    public static Vector3 RotateToY(this Vector3 vector, float angle) => vector.RotateTo(0f, angle, 0f);

    public static Vector3 RotateToZ(this Vector3 vector, float angle) => vector.RotateTo(0f, 0f, angle);

    /// <summary>
    /// Compares axis by axis, so one component that differs too much makes the result false.
    /// </summary>
    public static bool Approximately(this Vector3 a, Vector3 b) =>
        Maths.Approximately(a.X, b.X) && Maths.Approximately(a.Y, b.Y) && Maths.Approximately(a.Z, b.Z);

    /// <summary>
    /// Hypot avoids overflow in the intermediate squares; (3, 4) gives 5.
    /// </summary>
    public static float GetMagnitude(this Vector2 vector) => float.Hypot(vector.X, vector.Y);
}
