using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zorvelkan.Engine;

/// <summary>A knee or elbow: the limb turns about the axis only, between two angles in degrees.</summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; set; }

    public float MaxAngle { get; set; } = 90f;

    private protected override void AddLimits(SolverBody parent, SolverBody limb, Vector3 worldAxis) =>
        limb.World.CreateConstraint<HingeAngle>(parent, limb).Initialize(worldAxis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
