namespace Zorvelkan.Engine;

/// <summary>Rotations in degrees, in a space with x right, y up and z forward. <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (+90 turns +z into +x).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() is var unit && unit != default
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
            : Quaternion.Identity;

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about one axis: the yaw takes it all.
        return level < 1e-3f
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +z to <paramref name="forward"/> and keeps +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == default)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(from, to);
        if (axis.Length() <= Maths.Epsilon && Vector3.Dot(from, to) < 0)
            return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        return AngleAxis(Maths.Angle(from, to), axis);
    }

    /// <summary>Takes the short arc and clamps <paramref name="t"/> to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadToDeg;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float Wrap(float radians)
    {
        // Rounding noise just below zero must not read back as a full turn.
        var degrees = radians * Maths.RadToDeg;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(0, degrees);
    }
}
