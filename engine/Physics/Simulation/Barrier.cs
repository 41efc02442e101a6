using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zorvelkan.Engine;

/// <summary>The solver's copy of a solid collider that loose bodies cannot move: the ground, or part of a kinematic body.</summary>
internal sealed class Barrier
{
    // Anything faster has been teleported, and must not fling what it happens to pass.
    private const float MaxShoveSpeed = 60f;
    private const float GroundFriction = 0.6f;

    private int _revision;
    private RoundedBox _shape;

    public Barrier(Collider collider, Jitter2.World world)
    {
        Collider = collider;
        Solver = world.CreateRigidBody();
        Solver.Tag = this;
        Solver.Friction = collider.Body?.Friction ?? GroundFriction;
        Solver.MotionType = collider is ConvexCollider && collider.Body is not null ? MotionType.Kinematic : MotionType.Static;
        if (collider is ConvexCollider convex)
            Solver.Position = convex.Pose.Position;
        TakeShape();
    }

    public Collider Collider { get; }

    public SolverBody Solver { get; }

    /// <summary>Follows the collider. A kinematic one travels there during the step, so that it shoves what is in its way.</summary>
    public void Follow(float deltaTime)
    {
        Collider.UpdateVolume();
        if (_revision != Collider.Revision)
            TakeShape();

        if (Collider is not ConvexCollider convex)
            return;

        var velocity = (convex.Pose.Position - (Vector3)Solver.Position) / deltaTime;
        var isTravelling = Solver.MotionType == MotionType.Kinematic && velocity.Length() <= MaxShoveSpeed;
        if (Solver.MotionType == MotionType.Kinematic)
            Solver.Velocity = isTravelling ? velocity : Vector3.Zero;

        if (!isTravelling && velocity != Vector3.Zero)
            Solver.Position = convex.Pose.Position;
    }

    private void TakeShape()
    {
        if (Collider is ConvexCollider convex)
            TakeShape(convex);
        else if (Collider is MeshCollider mesh)
            TakeShape(mesh);
        _revision = Collider.Revision;
    }

    private void TakeShape(ConvexCollider collider)
    {
        if (collider.Pose.Rotation != (Quaternion)Solver.Orientation)
            Solver.Orientation = collider.Pose.Rotation;

        // A turning node's scale wavers in its last digits, which is no reason for a new shape.
        const float Tolerance = 1e-3f;
        var shape = collider.Shape;
        var change = Vector3.Distance(shape.HalfSize, _shape.HalfSize) + MathF.Abs(shape.Radius - _shape.Radius);
        if (Solver.Shapes.Count > 0 && change < Tolerance)
            return;

        _shape = shape;
        Solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        Solver.AddShape(shape.ToSolverShape(), MassInertiaUpdateMode.Preserve);
    }

    private void TakeShape(MeshCollider collider)
    {
        Solver.ClearShapes(MassInertiaUpdateMode.Preserve);
        if (collider.Triangles.Count == 0)
            return;

        var mesh = new TriangleMesh((IEnumerable<JTriangle>)collider.Triangles, ignoreDegenerated: true);
        Solver.AddShapes(TriangleShape.CreateAllShapes(mesh), MassInertiaUpdateMode.Preserve);
    }
}
