using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Zorvelkan.Engine;

/// <summary>A shoulder, hip or neck: the axis, which runs along the limb, swings within a cone and twists a little.</summary>
public sealed class SwingJoint : Joint
{
    /// <summary>Degrees that the axis may lean away from its rest direction.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>Degrees that the limb may turn about the axis, either way.</summary>
    public float TwistLimit { get; set; } = 20f;

    private protected override void AddLimits(SolverBody parent, SolverBody limb, Vector3 worldAxis)
    {
        var world = limb.World;
        world.CreateConstraint<ConeLimit>(parent, limb).Initialize(worldAxis, AngularLimit.FromDegree(0f, SwingLimit));
        world.CreateConstraint<TwistAngle>(parent, limb)
            .Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
