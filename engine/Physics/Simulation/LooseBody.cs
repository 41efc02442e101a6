using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zorvelkan.Engine;

/// <summary>Keeps a dynamic <see cref="RigidBody"/>, its node and its copy in the solver in step.</summary>
internal sealed class LooseBody
{
    // The solver's bodies turn about their own origin, which is therefore put at the middle of the colliders.
    private readonly Vector3 _centerOfMass;
    private readonly List<ConvexCollider> _solids;
    private Pose _shownLocalPose;

    public LooseBody(RigidBody body, Jitter2.World world)
    {
        Body = body;
        Joint = body.Node.Get<Joint>();
        for (var node = body.Node.Parent; node is not null; node = node.Parent)
            Depth++;

        var toBody = Quaternion.Inverse(body.Rotation);
        _solids = body.Colliders.FindAll(IsSolid);
        foreach (var solid in _solids)
            _centerOfMass += Vector3.Transform(solid.Pose.Position - body.Position, toBody) / _solids.Count;

        Solver = world.CreateRigidBody();
        Solver.Tag = this;
        Solver.Friction = body.Friction;
        Solver.Restitution = body.Bounciness;
        TakePlacement();
        foreach (var solid in _solids)
        {
            var offset = Vector3.Transform(solid.Pose.Position - body.Position, toBody) - _centerOfMass;
            Solver.AddShape(Displace(solid.Shape.ToSolverShape(), offset, toBody * solid.Pose.Rotation), MassInertiaUpdateMode.Preserve);
        }

        TakeProperties();
    }

    public RigidBody Body { get; }

    public SolverBody Solver { get; }

    public Joint? Joint { get; }

    /// <summary>The body that <see cref="Joint"/> currently holds this one to.</summary>
    public LooseBody? JoinedTo { get; private set; }

    /// <summary>How many ancestors the node has. Parents are shown first, as moving one carries its children along.</summary>
    public int Depth { get; }

    /// <summary>False once a collider has been switched since the copy was made.</summary>
    public bool HasCurrentShapes
    {
        get
        {
            var count = 0;
            foreach (var collider in Body.Colliders)
            {
                if (IsSolid(collider) && (count == _solids.Count || _solids[count++] != collider))
                    return false;
            }

            return count == _solids.Count;
        }
    }

    private Pose LocalPose => new(Body.Node.LocalPosition, Body.Node.LocalRotation);

    /// <summary>Hands the solver whatever the game has done to the body or its node.</summary>
    public void TakeChanges()
    {
        if (Body.IsChanged)
            TakeProperties();

        if (LocalPose != _shownLocalPose)
            TakePlacement();

        if (Joint?.ConnectedBody?.Loose is { } parent && parent != JoinedTo)
        {
            JoinedTo = parent;
            Joint.Build(this, parent);
        }
    }

    public void ReportMotion() => Body.ReportMotion(Solver.Velocity, Solver.AngularVelocity);

    public void Show(float timeSinceStep)
    {
        // What the game has placed since the last step stays where it was put.
        if (LocalPose != _shownLocalPose || Body.IsKinematic || !Solver.IsActive)
            return;

        Solver.PredictPose(timeSinceStep, out var center, out var rotation);
        Body.Rotation = rotation;
        Body.Position = (Vector3)center - Vector3.Transform(_centerOfMass, rotation);
        _shownLocalPose = LocalPose;
    }

    private void TakePlacement()
    {
        var rotation = Quaternion.Normalize(Body.Rotation);
        Solver.Orientation = rotation;
        Solver.Position = Body.Position + Vector3.Transform(_centerOfMass, rotation);
        _shownLocalPose = LocalPose;
    }

    private void TakeProperties()
    {
        Body.IsChanged = false;
        Solver.SetMassInertia(Body.Mass);
        Solver.AffectedByGravity = Body.UseGravity;
        Solver.Velocity = Body.Velocity;
        Solver.AngularVelocity = Body.AngularVelocity;
        Solver.SetActivationState(true);
    }

    private static bool IsSolid(ConvexCollider collider) => collider.IsLive && !collider.IsTrigger;

    private static RigidBodyShape Displace(RigidBodyShape shape, Vector3 offset, Quaternion rotation)
    {
        const float Negligible = 1e-6f;
        var isCentered = offset.LengthSquared() < Negligible && 1f - MathF.Abs(rotation.W) < Negligible;
        return isCentered ? shape : new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(Quaternion.Normalize(rotation)));
    }
}
