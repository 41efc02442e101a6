using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorvelkan.Engine;

/// <summary>A box grown by a radius: with no radius a box, with no size a sphere, and with only a height a capsule.</summary>
internal readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    // The solver refuses shapes without volume.
    private const float SmallestSize = 0.01f;

    public Vector3 ExtentsWhenTurned(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var extents = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z;
        return extents.AsVector3() + new Vector3(Radius);
    }

    public RigidBodyShape ToSolverShape()
    {
        if (Radius <= 0f)
            return new BoxShape(Vector3.Max(HalfSize * 2f, new Vector3(SmallestSize)));

        var radius = MathF.Max(Radius, SmallestSize);
        return HalfSize.Y > 0f ? new CapsuleShape(radius, HalfSize.Y * 2f) : new SphereShape(radius);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        var rounding = length > 0f ? towards * (Radius / length) : Vector3.Zero;
        result = Vector3.CopySign(HalfSize, towards) + rounding;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
