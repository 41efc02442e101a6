/*
 * Run builds a throwaway world with the same solver settings as the simulation, drops a mixed pile
 * on a floor, joins its last two bodies and steps it, so that shapes, contacts and constraints all
 * get exercised.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Zorvelkan.Engine;

/// <summary>Has the runtime compile the solver ahead of time, so that the first wall to break does not cost a frame.</summary>
public static class SolverWarmUp
{
    private const int BodyCount = 12;
    private const int StepCount = 120;

    /// <summary>Drops a pile in a world of its own, so any thread may call it.</summary>
    public static void Run()
    {
        using var world = Simulation.CreateSolverWorld();
        var ground = world.CreateRigidBody();
        ground.MotionType = MotionType.Static;
        // One triangle at height 0. Along z 0 it spans x -4.5 to 4.5, which takes in the pile's
        // starting range of 0 to 1.1.
        JTriangle[] floor = [new(new JVector(-9f, 0f, -9f), new JVector(0f, 0f, 9f), new JVector(9f, 0f, -9f))];
        ground.AddShapes(TriangleShape.CreateAllShapes(new TriangleMesh(floor.AsSpan())), MassInertiaUpdateMode.Preserve);

        var previous = ground;
        for (var i = 0; i < BodyCount; i++)
        {
            var body = world.CreateRigidBody();
            body.Position = new JVector(i * 0.1f, i + 0.5f, 0f);
            // Bodies 0, 3, 6 and 9 are capsules, wrapped so that TransformedShape runs too; the
            // rest are boxes.
            body.AddShape(i % 3 == 0 ? new TransformedShape(new CapsuleShape(), JVector.Zero) : new BoxShape(1f));
            // Follows AddShape, which by default works out the mass from the shapes and would
            // overwrite this one.
            body.SetMassInertia(1f);
            if (i == BodyCount - 1)
                Join(world, previous, body);
            previous = body;
        }

        // 120 steps of a sixtieth make two simulated seconds, on the calling thread alone.
        for (var i = 0; i < StepCount; i++)
            world.Step(1f / 60f, multiThread: false);
    }

    private static void Join(Jitter2.World world, Jitter2.Dynamics.RigidBody first, Jitter2.Dynamics.RigidBody second)
    {
        var limit = AngularLimit.FromDegree(0f, 45f);
        world.CreateConstraint<BallSocket>(first, second).Initialize(second.Position);
        world.CreateConstraint<ConeLimit>(first, second).Initialize(JVector.UnitY, limit);
        world.CreateConstraint<TwistAngle>(first, second).Initialize(JVector.UnitY, JVector.UnitY, limit);
        world.CreateConstraint<HingeAngle>(first, second).Initialize(JVector.UnitX, limit);
    }
}
