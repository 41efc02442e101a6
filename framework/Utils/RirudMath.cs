namespace Rirud.Utils;

/// <summary>Rounding, angles, line crossings and ballistics.</summary>
public static class RirudMath
{
    public const float MaxAngle = 360f;

    private const float HalfTurn = MaxAngle / 2f;

    /// <summary>Rounds to steps of one over the precision: 10 keeps one decimal. Halves go to the even neighbour.</summary>
    public static float RoundTo(float value, float precision) => MathF.Round(value * precision) / precision;

    public static Vector3 RoundTo(Vector3 vector, float precision) => Vector3.Round(vector * precision) / precision;

    public static bool RandomBoolean() => Rng.Value >= 0.5f;

    public static float RandomNegative(float value) => RandomBoolean() ? value : -value;

    /// <summary>Turns the short way from start to end, and on beyond them when the ratio leaves 0..1.</summary>
    public static float LerpAngleUnclamped(float start, float end, float ratio) => start + Maths.DeltaAngle(start, end) * ratio;

    /// <summary>Degrees from +x towards +y, from -180 up to but excluding 180.</summary>
    public static float GetAngleFromNormal(Vector2 normal)
    {
        if (normal.Y == 0f)
            return normal.X < 0f ? -HalfTurn : 0f;

        return float.RadiansToDegrees(MathF.Atan2(normal.Y, normal.X));
    }

    // The angle does not depend on the length, so there is nothing to normalize.
    public static float GetAngle(Vector2 vector) => GetAngleFromNormal(vector);

    public static float GetAngle(float x, float y) => GetAngle(new Vector2(x, y));

    public static Vector3 GetNormalByAngleY(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(cos, 0f, sin);
    }

    /// <summary>Newton's method, until a step changes the result by no more than the precision.</summary>
    public static float FastSquareRoot(float value, float precision)
    {
        if (value <= 0f)
            return 0f;
        if (precision >= 1f)
            return value;

        // From the first step on the estimates only fall. One that does not has reached the precision of a float.
        var previous = value;
        var root = (value + 1f) / 2f;
        while (MathF.Abs(root - previous) > precision)
        {
            (previous, root) = (root, (root + value / root) / 2f);
            if (root >= previous)
                break;
        }

        return root;
    }

    /// <summary>The point of line B at which the lines cross when seen along z; zero for parallel lines.</summary>
    public static Vector3 GetIntersection(Vector3 originA, Vector3 directionA, Vector3 originB, Vector3 directionB)
    {
        var distance = Vector3.Cross(directionA, originA - originB).Z / Vector3.Cross(directionA, directionB).Z;
        return float.IsFinite(distance) ? originB + directionB * distance : Vector3.Zero;
    }

    /// <summary>The launch velocity of an arc that peaks the height above the origin. Gravity is negative.</summary>
    public static Vector3 GetVelocityToTarget(Vector3 origin, Vector3 target, float height, float gravity)
    {
        var offset = target - origin;
        var riseTime = MathF.Sqrt(-2f * height / gravity);
        var fallTime = MathF.Sqrt(2f * (offset.Y - height) / gravity);
        return (offset / (riseTime + fallTime)).SetY(MathF.Sqrt(-2f * gravity * height));
    }
}
