using Jitter2.Collision;

namespace Zorvelkan.Engine;

/// <summary>A box, sphere or capsule: the shapes that can be triggers and that a body can carry.</summary>
public abstract class ConvexCollider : Collider
{
    private Vector3 _center;
    private RoundedBox _shape;
    private Pose _pose;

    /// <summary>The middle of the volume in the node's space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => SetShape(ref _center, value);
    }

    /// <summary>The volume at its world size.</summary>
    internal RoundedBox Shape
    {
        get
        {
            UpdateVolume();
            return _shape;
        }
    }

    /// <summary>Where <see cref="Shape"/> lies in the world.</summary>
    internal Pose Pose
    {
        get
        {
            UpdateVolume();
            return _pose;
        }
    }

    /// <summary>How the shape is turned within its node.</summary>
    private protected virtual Quaternion ShapeRotation => Quaternion.Identity;

    /// <summary>How far a point lies from the volume; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var pose = Pose;
        var local = Vector3.Transform(point - pose.Position, Quaternion.Conjugate(pose.Rotation));
        return MathF.Max(0f, Vector3.Max(Vector3.Abs(local) - _shape.HalfSize, Vector3.Zero).Length() - _shape.Radius);
    }

    internal bool Overlaps(ConvexCollider other)
    {
        var (mine, theirs) = (Pose, other.Pose);
        return NarrowPhase.Overlap(_shape, other._shape, mine.Rotation, theirs.Rotation, mine.Position, theirs.Position);
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var pose = Pose;
        var isHit = NarrowPhase.RayCast(_shape, pose.Rotation, pose.Position, origin, direction, out distance, out var surface);
        normal = surface;
        return isHit && distance > 0f;
    }

    /// <summary>The shape's size under the node's world scale, whose components are never negative.</summary>
    private protected abstract RoundedBox Measure(Vector3 scale);

    private protected sealed override Bounds Place(in Matrix4x4 placement)
    {
        var scale = new Vector3(placement.X.Length(), placement.Y.Length(), placement.Z.Length());
        _shape = Measure(scale);
        _pose = new Pose(Vector3.Transform(_center, placement), Quaternion.Normalize(Node.Rotation * ShapeRotation));
        return Bounds.Around(_pose.Position, _shape.ExtentsWhenTurned(_pose.Rotation) * 2f);
    }
}
