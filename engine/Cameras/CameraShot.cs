namespace Zorvelkan.Engine;

/// <summary>What a virtual camera asks for: where to stand, what to aim at, and how to frame it. Angles are in degrees.</summary>
internal readonly record struct CameraShot(Vector3 Position, Vector3 Aim, float FieldOfView, float Tilt, float Pan)
{
    public Quaternion Rotation
    {
        get
        {
            var view = Aim - Position;
            var yaw = MathF.Atan2(view.X, view.Z) + float.DegreesToRadians(Pan);
            var pitch = MathF.Atan2(-view.Y, GroundLength(view)) + float.DegreesToRadians(Tilt);
            return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        }
    }

    /// <summary>Swings round the aim point instead of cutting the corner, so the subject stays in view and at a distance.</summary>
    public static CameraShot Blend(CameraShot from, CameraShot to, float t)
    {
        var start = from.Position - from.Aim;
        var end = to.Position - to.Aim;
        var startBearing = MathF.Atan2(start.X, start.Z);
        var bearing = startBearing + MathF.IEEERemainder(MathF.Atan2(end.X, end.Z) - startBearing, MathF.Tau) * t;
        var radius = float.Lerp(GroundLength(start), GroundLength(end), t);
        var offset = new Vector3(MathF.Sin(bearing) * radius, float.Lerp(start.Y, end.Y, t), MathF.Cos(bearing) * radius);

        var aim = Vector3.Lerp(from.Aim, to.Aim, t);
        return new CameraShot(
            aim + offset,
            aim,
            float.Lerp(from.FieldOfView, to.FieldOfView, t),
            float.Lerp(from.Tilt, to.Tilt, t),
            float.Lerp(from.Pan, to.Pan, t));
    }

    private static float GroundLength(Vector3 vector) => float.Hypot(vector.X, vector.Z);
}
