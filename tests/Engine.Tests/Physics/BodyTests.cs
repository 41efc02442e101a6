/*
 * Checks ray casts, shadow ground, rigid bodies and joints against values worked out by hand. Ray
 * tests place colliders and cast without stepping the host, so they also show that a ray sees the
 * scene as it is at the call. Body tests push or release bodies and step the host at 60 frames a
 * second before they look at positions, speeds or angles. The helpers at the end build the sloped
 * road, the bricks and the two-bone limb that the tests share.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private const int GroundLayer = 2;

    private static readonly Vector3 BrickSize = new(0.9f, 0.5f, 0.5f);

    /// <summary>
    /// Not readonly, because the wall test swaps in a second host; Dispose then ends whichever is
    /// current.
    /// </summary>
    private HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The road climbs from 0 to 4 over its length, so below the caster, halfway along, it is 2
    /// high. A mask of another layer, or of none, misses it and leaves the plane at y 0.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 2f)]
    [InlineData(7, 2, 0f)]
    [InlineData(2, -1, 0f)]
    public void A_shadow_falls_on_the_ground_of_the_layers_it_is_given_and_else_on_y_zero(int roadLayer, int groundLayer, float groundY)
    {
        AddRoad(rise: 4).Node.Layer = roadLayer;
        var caster = new Node("caster") { Position = new Vector3(0, 8, 0) }.Attach<MeshRenderer>();
        Atmosphere.ShadowGroundMask = groundLayer < 0 ? 0 : NodeLayers.Mask(groundLayer);

        var ground = caster.FindGround(new Bounds(caster.Node.Position - Vector3.One, caster.Node.Position + Vector3.One));

        // Solves the plane's equation for y at x and z 0, where the caster stands.
        Assert.Equal(groundY, -ground.D / ground.Normal.Y, 3);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_of_its_layers_in_the_call_that_made_it()
    {
        var road = AddRoad(rise: 4);
        road.Node.Position = new Vector3(0, 1, 100);
        var crate = new Node("crate") { Position = new Vector3(0, 6, 110) }.Attach<BoxCollider>();
        var origin = new Vector3(0, 10, 110);

        Assert.True(Physics.Raycast(origin, -Vector3.UnitY, out var ground, 10, NodeLayers.Mask(GroundLayer)));
        Assert.True(Physics.Raycast(origin, -Vector3.UnitY, out var nearest));

        // The ray meets the road 30 of its 40 units along: 4 * 30 / 40 is 3, plus 1 for the raised
        // node. The crate above is left out by the mask; without one it is nearest, its top at 6.5
        // being 3.5 below the origin.
        Assert.Equal(4, ground.Point.Y, 3);
        Assert.Equal((crate, 3.5), (nearest.Collider, Math.Round(nearest.Distance, 2)));
        // Too short to reach the crate at 3.5, and next beyond the road's edge at x 5.
        Assert.False(Physics.Raycast(origin, -Vector3.UnitY, out _, maxDistance: 3));
        Assert.False(Physics.Raycast(origin with { X = 6 }, -Vector3.UnitY, out _));
    }

    [Fact]
    public void A_ray_meets_what_moved_or_switched_off_since_the_last_one_and_the_nearest_step_of_a_stair()
    {
        // Forty steps a unit deep, each 0.1 higher than the last, of two triangles each.
        List<Vector3> corners = [];
        List<int> triangles = [];
        for (var step = 0; step < 40; step++)
        {
            var y = step * 0.1f;
            corners.AddRange([new(-1, y, step), new(-1, y, step + 1), new(1, y, step + 1), new(1, y, step)]);
            // Each step has four corners of its own, so its indices start at 4 * step. The winding
            // makes the normals point up.
            triangles.AddRange([4 * step, (4 * step) + 1, (4 * step) + 2, 4 * step, (4 * step) + 2, (4 * step) + 3]);
        }

        var stair = new Mesh("stair") { Positions = [.. corners], Submeshes = [[.. triangles]] };
        new Node("stair") { Layer = 3 }.Attach(new MeshCollider { Mesh = stair });
        var crate = new Node("crate") { Position = new Vector3(0, 6, 30.5f) }.Attach<BoxCollider>();
        Assert.True(Physics.Raycast(new Vector3(0, 10, 30.5f), -Vector3.UnitY, out var onCrate));
        Assert.Equal(crate, onCrate.Collider);

        // Moved between two rays, so neither the old place may still stop a ray nor the new one
        // let it through.
        crate.Node.Position = new Vector3(0, 6, 12.5f);
        Assert.True(Physics.Raycast(new Vector3(0, 10, 30.5f), -Vector3.UnitY, out var onStair));
        Assert.True(Physics.Raycast(new Vector3(0, 10, 12.5f), -Vector3.UnitY, out var onMovedCrate));
        crate.Enabled = false;
        Assert.True(Physics.Raycast(new Vector3(0, 10, 12.5f), -Vector3.UnitY, out var belowCrate));

        // The ray at z 30.5 lands on step 30, which is 3 high, and the one at 12.5 on step 12,
        // which is 1.2 high.
        Assert.Equal(3, onStair.Point.Y, 4);
        Assert.Equal(crate, onMovedCrate.Collider);
        Assert.Equal((1.2f, Vector3.UnitY), (MathF.Round(belowCrate.Point.Y, 4), belowCrate.Normal));
    }

    [Fact]
    public void A_ray_meets_a_reused_crate_where_it_was_put_and_none_that_went_before_the_ray()
    {
        var reused = new Node("reused") { Position = new Vector3(0, 6, 50) }.Attach<BoxCollider>();
        reused.Node.SetActive(false);
        var passing = new Node("passing") { Position = new Vector3(0, 6, 90) }.Attach<BoxCollider>();
        passing.Node.SetActive(false);

        // Handed out again as a pool does: switched on where it was left, then put in its place.
        reused.Node.SetActive(true);
        reused.Node.Position = new Vector3(0, 6, 70);

        // No ray was cast in between, so the first one after all these changes must already know
        // that 50 is empty, 70 is taken and the crate at 90 is off.
        Assert.False(Physics.Raycast(new Vector3(0, 10, 50), -Vector3.UnitY, out _));
        Assert.True(Physics.Raycast(new Vector3(0, 10, 70), -Vector3.UnitY, out var hit));
        Assert.Equal(reused, hit.Collider);
        Assert.False(Physics.Raycast(new Vector3(0, 10, 90), -Vector3.UnitY, out _));
    }

    [Fact]
    public void A_kinematic_runner_bursts_a_wall_the_same_way_every_time()
    {
        var first = BurstWall();
        // The first host is disposed before the second is made, so the repeat starts from a fresh
        // world.
        _host.Dispose();
        _host = new HeadlessHost();

        // Positions are compared exactly, without a tolerance: the simulation has to be repeatable
        // to the last bit.
        Assert.Equal(first, BurstWall());
        Assert.True(first.Count(position => position.Z > 2) >= 10, "The bricks were not shoved.");
        // A brick in this box would have sunk through the road. Those near the far end, at z 20,
        // are left out because they may fall off it.
        Assert.DoesNotContain(first, position => position is { X: > -3 and < 3, Y: < -0.3f and > -3, Z: < 18 });
    }

    [Fact]
    public void A_body_that_is_put_back_to_rest_stays_there_and_leaves_the_simulation()
    {
        var brick = AddBrick(Vector3.Zero);
        brick.UseGravity = true;
        _host.Run(1);
        // A fall of one second covers about 4.9 units.
        Assert.InRange(brick.Position.Y, -5.2f, -4.4f);

        (brick.UseGravity, brick.Velocity, brick.Position) = (false, Vector3.Zero, Vector3.One);
        _host.Run(1);

        // Without gravity or speed the brick must not drift, and it no longer counts among the
        // loose bodies.
        Assert.Equal((Vector3.One, 0), (brick.Position, Physics.LooseBodyCount));
    }

    /// <summary>
    /// With a mass of 2, an impulse of 12 gives 6, while a velocity change ignores the mass. Force
    /// and Acceleration act for one step of 1/60 s, so they give 0.1 and 0.2. The speed is read at
    /// once, without a step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 6)]
    [InlineData(ForceMode.VelocityChange, 12)]
    [InlineData(ForceMode.Force, 6f / 60)]
    [InlineData(ForceMode.Acceleration, 12f / 60)]
    public void A_push_gains_speed_by_its_mode_and_the_bodys_mass(ForceMode mode, float speed)
    {
        var brick = AddBrick(Vector3.Zero);
        brick.Mass = 2;
        brick.AddForce(new Vector3(0, 0, 12), mode);

        Assert.Equal(speed, brick.Velocity.Z, 4);
    }

    [Fact]
    public void A_flying_body_moves_evenly_in_slow_motion()
    {
        var brick = AddBrick(Vector3.Zero);
        brick.Mass = 2;
        brick.AddImpulse(new Vector3(12, 0, 0));
        _host.Step();
        Clock.TimeScale = 0.1f;

        for (var frame = 0; frame < 25; frame++)
        {
            var before = brick.Position.X;
            _host.Step();
            // 12 / 2 is a speed of 6, or 0.1 a frame, and a tenth of that in slow motion. Each
            // frame must show its share; a position that changed only on whole physics steps would
            // stand still and then jump.
            Assert.InRange(brick.Position.X - before, 0.009f, 0.011f);
        }
    }

    [Theory]
    [InlineData(1, 70)]
    [InlineData(-1, -10)]
    public void A_hinge_holds_its_limb_and_counts_its_limits_from_the_rest_pose(float push, float expectedAngle)
    {
        var (upper, lower) = AddLimb(new HingeJoint { Axis = Vector3.UnitX, MinAngle = -10, MaxAngle = 70 });
        // Bent after the joint was attached in its rest pose. Limits counted from this bend would
        // end at 100 and 20, not at 70 and -10.
        lower.Node.LocalEulerAngles = new Vector3(30, 0, 0);

        Bend(upper, lower, new Vector3(push * 3, 0, 0));

        // DeltaAngle makes 350 and -10 the same angle. The limb's base must also stay where it
        // joins the upper bone.
        Assert.InRange(Maths.DeltaAngle(expectedAngle, lower.Node.LocalEulerAngles.X), -4, 4);
        Assert.InRange(Vector3.Distance(lower.Node.LocalPosition, Vector3.UnitY), 0, 0.03f);
    }

    [Fact]
    public void A_swing_joint_keeps_its_limb_within_the_cone()
    {
        var (upper, lower) = AddLimb(new SwingJoint { SwingLimit = 40 });

        Bend(upper, lower, new Vector3(2, 0, 2));

        Assert.InRange(Maths.Angle(upper.Node.Up, lower.Node.Up), 35, 45);
    }

    /// <summary>
    /// Lets both bones loose and gives the upper one a speed of 1, so that the joint has to carry
    /// the limb along. The spin is set anew in each of the 120 frames to keep the limb pressed
    /// against its limit.
    /// </summary>
    private void Bend(RigidBody upper, RigidBody lower, Vector3 spin)
    {
        upper.IsKinematic = lower.IsKinematic = false;
        upper.AddImpulse(new Vector3(0, 0, 100));
        for (var i = 0; i < 120; i++)
        {
            lower.AngularVelocity = spin;
            _host.Step();
        }
    }

    private static (RigidBody Upper, RigidBody Lower) AddLimb(Joint joint)
    {
        var upper = AddBone(null, mass: 100);
        var lower = AddBone(upper.Node, mass: 1);
        // Set before the joint is attached, so that it knows both bodies from the start. The upper
        // bone is a hundred times heavier, so the limb hardly moves it.
        joint.ConnectedBody = upper;
        lower.Node.Attach(joint);
        return (upper, lower);
    }

    private static RigidBody AddBone(Node? parent, float mass)
    {
        var node = new Node("bone", parent) { LocalPosition = Vector3.UnitY };
        var body = node.Attach(new RigidBody { IsKinematic = true, UseGravity = false, Mass = mass });
        // The capsule reaches from -0.1 to 1.1 along the bone, so the two bones of a limb overlap
        // where they join.
        node.Attach(new CapsuleCollider { Center = new Vector3(0, 0.5f, 0), Radius = 0.2f, Height = 1.2f });
        return body;
    }

    private List<Vector3> BurstWall()
    {
        AddRoad(rise: 0);
        var bricks = new List<RigidBody>();
        for (var i = 0; i < 60; i++)
            bricks.Add(AddBrick(new Vector3((i % 6 - 2.5f) * BrickSize.X, i / 6 * BrickSize.Y, 0)));

        var runner = new Node("runner") { Position = new Vector3(0, 0, -3) };
        runner.Attach(new RigidBody { IsKinematic = true });
        runner.Attach(new CapsuleCollider { Center = new Vector3(0, 1.5f, 0), Radius = 0.7f, Height = 3 });
        // Gravity comes on only once the whole wall and the runner are in place.
        bricks.ForEach(brick => brick.UseGravity = true);
        for (var frame = 0; frame < 120; frame++)
        {
            // 120 frames of 0.15 take the runner from z -3 through the wall at 0 to 15, still on
            // the road.
            runner.Position += new Vector3(0, 0, 0.15f);
            _host.Step();
        }

        return bricks.ConvertAll(brick => brick.Position);
    }

    private static RigidBody AddBrick(Vector3 position)
    {
        var node = new Node("brick") { Position = position };
        // Raised by half its height, so that the node's position is the middle of the brick's
        // underside.
        node.Attach(new BoxCollider { Center = new Vector3(0, BrickSize.Y / 2, 0), Size = BrickSize });
        return node.Attach(new RigidBody { UseGravity = false });
    }

    /// <summary>
    /// A road 10 wide and 40 long whose height at z is rise * (z + 20) / 40; a rise of 0 makes it
    /// flat.
    /// </summary>
    private static MeshCollider AddRoad(float rise)
    {
        var mesh = new Mesh("road")
        {
            Positions = [new(-5, 0, -20), new(-5, rise, 20), new(5, rise, 20), new(5, 0, -20)],
            Submeshes = [[0, 1, 2, 0, 2, 3]],
        };
        return new Node("road") { Layer = GroundLayer }.Attach(new MeshCollider { Mesh = mesh });
    }
}
