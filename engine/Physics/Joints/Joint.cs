using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zorvelkan.Engine;

/// <summary>Pins the body on its node, at the node's origin, to another body while both are loose.</summary>
/// <remarks>Limits count from the way the two stand when the joint is created. Joined bodies pass through each other.</remarks>
public abstract class Joint : Component
{
    private RigidBody? _connectedBody;
    private Quaternion _restRotation = Quaternion.Identity;

    public RigidBody? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            RememberRestPose();
        }
    }

    /// <summary>The joint's axis in its node's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    internal void Build(LooseBody limb, LooseBody parent)
    {
        var (parentBody, limbBody) = (parent.Solver, limb.Solver);
        var world = limbBody.World;
        world.CreateConstraint<BallSocket>(parentBody, limbBody).Initialize(Node.Position);

        // The solver counts angles from the pose it is shown first, so it is shown the rest pose.
        var current = limbBody.Orientation;
        var rest = Quaternion.Normalize((Quaternion)parentBody.Orientation * _restRotation);
        limbBody.Orientation = rest;
        AddLimits(parentBody, limbBody, Vector3.Normalize(Vector3.Transform(Axis, rest)));
        limbBody.Orientation = current;
    }

    private protected abstract void AddLimits(SolverBody parent, SolverBody limb, Vector3 worldAxis);

    protected override void OnCreate() => RememberRestPose();

    private void RememberRestPose()
    {
        if (Node is not null && _connectedBody is not null)
            _restRotation = Quaternion.Inverse(_connectedBody.Rotation) * Node.Rotation;
    }
}
