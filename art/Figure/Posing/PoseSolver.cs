/*
 * Solves one pose at a time into a position and a rotation for each bone, held in two arrays that
 * the next Solve overwrites, so results must be read in between. The trunk is placed from the
 * pelvis outwards, arms and legs are bent from their sockets towards their targets, and last the
 * whole body is turned, carried and fitted to the ground at y = 0. Choreography reads the results
 * relative to parent bones to bake clips; FigureMeshes reads them in the figure's space to freeze
 * a mesh.
 */
namespace Zorvelkan.Art;

/// <summary>Turns a pose into the places and rotations of the bones, bending elbows and knees to reach fists and feet.</summary>
internal sealed class PoseSolver
{
    /// <summary>
    /// This and the next are multiples of a limb's resting length: at 0.345, the end stays between
    /// about 0.10 and 0.50 from its socket.
    /// </summary>
    private const float MostStretch = 1.45f;
    private const float LeastReach = 0.3f;
    private const float SoleRadius = 0.03f;

    /// <summary>
    /// With the foot flat, this ball's lowest point lies AnkleHeight below the ankle, level with
    /// the toe's.
    /// </summary>
    private static readonly Vector3 Heel = new(0, SoleRadius - Skeleton.AnkleHeight, -0.012f);
    private static readonly Vector3 Toe = new(0, SoleRadius - Skeleton.AnkleHeight, 0.082f);

    /// <summary>Balls that stand in for the body where it may touch the ground, each about its bone.</summary>
    internal static readonly (Bone Bone, Vector3 Centre, float Radius)[] Pads =
    [
        (Bone.Pelvis, Vector3.Zero, 0.08f),
        (Bone.Chest, new(0, 0.07f, 0), 0.115f),
        (Bone.Head, Skeleton.HeadCentre - Skeleton.Rest(Bone.Head), Skeleton.HeadRadius),
        .. new[] { Bone.LeftUpperArm, Bone.RightUpperArm, Bone.LeftFist, Bone.RightFist }.Select(bone => (bone, Vector3.Zero, Skeleton.FistRadius)),
        .. new[] { Bone.LeftForearm, Bone.RightForearm, Bone.LeftShin, Bone.RightShin }.Select(bone => (bone, Vector3.Zero, 0.05f)),
        .. new[] { Bone.LeftFoot, Bone.RightFoot }.SelectMany(bone => new[] { (bone, Heel, SoleRadius), (bone, Toe, SoleRadius) }),
    ];

    // Both in the figure's space.
    private readonly Vector3[] _positions = new Vector3[Skeleton.Bones.Length];
    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.Bones.Length];

    public void Solve(in Pose pose)
    {
        var pelvis = FromAngles(pose.Turn);
        var chest = pelvis * FromAngles(pose.Bend);
        _positions[(int)Bone.Pelvis] = Skeleton.Rest(Bone.Pelvis) + pose.Hips;
        _rotations[(int)Bone.Pelvis] = pelvis;
        // Attach reads the parent's finished placement, so the order matters. The spine takes half
        // of the bend.
        Attach(Bone.Spine, Quaternion.Slerp(pelvis, chest, 0.5f));
        Attach(Bone.Chest, chest);
        Attach(Bone.Head, FromAngles(pose.Look));

        SolveArm(Limb.LeftArm, pose.LeftArm, chest);
        SolveArm(Limb.RightArm, pose.RightArm, chest);
        SolveLeg(Limb.LeftLeg, pose.LeftLeg, pelvis);
        SolveLeg(Limb.RightLeg, pose.RightLeg, pelvis);
        // Spin follows the limbs, so that the feet turn along, and precedes the clearance, which
        // depends on how the body lies.
        Carry(FromAngles(pose.Spin), pose.Travel);

        var clearance = Clearance();
        // A sunken body is lifted in full: a clearance of -0.03 raises it by 0.03 even at
        // Grounding 0. At 0.2 and Grounding 0.5 it comes down by 0.1.
        var drop = clearance < 0 ? clearance : clearance * pose.Grounding;
        Carry(Quaternion.Identity, new Vector3(0, pose.Bounce - drop, 0));
    }

    /// <summary>From the bone's space to the figure's.</summary>
    public Matrix4x4 Placement(Bone bone) =>
        Matrix4x4.CreateFromQuaternion(_rotations[(int)bone]) * Matrix4x4.CreateTranslation(_positions[(int)bone]);

    /// <summary>
    /// A stretched limb shows up here as a longer offset, since stretching changes positions only.
    /// </summary>
    public Vector3 LocalPosition(Bone bone) => Skeleton.Parent(bone) is { } parent
        ? Vector3.Transform(_positions[(int)bone] - _positions[(int)parent], Quaternion.Conjugate(_rotations[(int)parent]))
        : _positions[(int)bone];

    public Quaternion LocalRotation(Bone bone) => Skeleton.Parent(bone) is { } parent
        ? Quaternion.Normalize(Quaternion.Conjugate(_rotations[(int)parent]) * _rotations[(int)bone])
        : _rotations[(int)bone];

    private static Quaternion FromAngles(Vector3 degrees) => Rotations.Euler(degrees);

    /// <summary>Which way a joint points once its limb has swung, without twisting, from one direction to another.</summary>
    private static Vector3 Swung(Vector3 joint, Vector3 from, Vector3 to) =>
        Vector3.Transform(joint, Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to))));

    /// <summary>The rotation that carries x onto the hinge and y along the bone.</summary>
    private static Quaternion Frame(Vector3 bone, Vector3 hinge)
    {
        // The hinge must be at right angles to the bone, and neither may be zero, or the axes form
        // no rotation.
        var (x, y) = (Vector3.Normalize(hinge), Vector3.Normalize(bone));
        var axes = Matrix4x4.Create(x.AsVector4(), y.AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    private Vector3 Place(Bone bone, Vector3 offset) => _positions[(int)bone] + Vector3.Transform(offset, _rotations[(int)bone]);

    private Vector3 Socket(Bone bone) => Place(Skeleton.Parent(bone)!.Value, Skeleton.Offset(bone));

    private void Attach(Bone bone, Quaternion rotation)
    {
        _positions[(int)bone] = Socket(bone);
        _rotations[(int)bone] = rotation;
    }

    private void SolveArm(Limb limb, Arm arm, Quaternion chest)
    {
        // The chest does not turn this vector: leaning moves the shoulder, but not the fist's
        // direction from it.
        var reach = limb.Sided(arm.Out, arm.Up, arm.Forward);
        var direction = Vector3.Normalize(reach);
        // A reference arm whose elbow direction is known. Swinging both to the real direction
        // bends the elbow plausibly without a twist.
        var easyDirection = Vector3.Transform(Vector3.Normalize(limb.Sided(0.35f, -0.3f, 1)), chest);
        var easyElbow = Vector3.Transform(limb.Sided(0, -1, -0.3f), chest);
        // The side flips the angle, so that a positive flare moves either elbow outwards.
        var flare = Quaternion.CreateFromAxisAngle(direction, float.DegreesToRadians(arm.Flare) * limb.Side);

        Reach(limb, Socket(limb.Upper) + reach, Vector3.Transform(Swung(easyElbow, easyDirection, direction), flare));
        _rotations[(int)limb.End] = _rotations[(int)limb.Lower];
    }

    private void SolveLeg(Limb limb, Leg leg, Quaternion pelvis)
    {
        var foot = FromAngles(new Vector3(leg.Tip, leg.Splay * limb.Side, 0));
        // How far the lowest point of the tipped foot lies below the ankle; for a flat foot,
        // exactly AnkleHeight.
        var soleDepth = SoleRadius - MathF.Min(Vector3.Transform(Heel, foot).Y, Vector3.Transform(Toe, foot).Y);
        // The hips play no part in this target, which is why planted feet stay put when they move.
        var ankle = limb.Sided(leg.Out, leg.Lift + soleDepth, leg.Forward);
        var easyDirection = Vector3.Transform(-Vector3.UnitY, pelvis);
        var splayed = Vector3.Transform(Vector3.UnitZ, FromAngles(new Vector3(0, leg.Splay * limb.Side, 0)));
        // The knee follows the pelvis's lean and tilt, but a pure turn leaves "down" unchanged and
        // so the knee in line with the toes.
        var easyKnee = Swung(splayed, -Vector3.UnitY, easyDirection);

        Reach(limb, ankle, Swung(easyKnee, easyDirection, Vector3.Normalize(ankle - Socket(limb.Upper))));
        _rotations[(int)limb.End] = foot;
    }

    /// <summary>Bends a limb towards <paramref name="joint"/> until its end is at the target, or stretches it to get there.</summary>
    private void Reach(Limb limb, Vector3 target, Vector3 joint)
    {
        var (restUpper, restLower) = (Skeleton.Offset(limb.Lower), Skeleton.Offset(limb.End));
        var length = restUpper.Length() + restLower.Length();
        var root = Socket(limb.Upper);
        var direction = Vector3.Normalize(target - root);
        var distance = Math.Clamp(Vector3.Distance(root, target), length * LeastReach, length * MostStretch);
        // A target beyond the resting length lengthens both bones in proportion, which leaves the
        // limb straight.
        var stretch = MathF.Max(1, distance / length);
        var (upper, lower) = (restUpper.Length() * stretch, restLower.Length() * stretch);

        // The law of cosines: with both bones 0.17 and a distance of 0.2, the joint lies 0.1 along
        // the line and about 0.137 beside it.
        var along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var sideways = Vector3.Normalize(joint - direction * Vector3.Dot(joint, direction));
        // In a straight limb, rounding can push the difference just below zero, and its root would
        // be NaN.
        var middle = root + direction * along + sideways * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        var end = root + direction * distance;

        // Points the same way as upper cross lower in the bent limb, matching the rest hinge, but
        // stays defined when the limb is straight.
        var hinge = Vector3.Cross(sideways, direction);
        var restHinge = Vector3.Cross(restUpper, restLower);
        (_positions[(int)limb.Upper], _positions[(int)limb.Lower], _positions[(int)limb.End]) = (root, middle, end);
        _rotations[(int)limb.Upper] = Frame(middle - root, hinge) * Quaternion.Conjugate(Frame(restUpper, restHinge));
        _rotations[(int)limb.Lower] = Frame(end - middle, hinge) * Quaternion.Conjugate(Frame(restLower, restHinge));
    }

    private void Carry(Quaternion spin, Vector3 travel)
    {
        // Copied first, because the loop overwrites the pelvis's own entry while other bones still
        // need the old pivot.
        var hips = _positions[(int)Bone.Pelvis];
        for (var bone = 0; bone < _positions.Length; bone++)
        {
            _positions[bone] = hips + travel + Vector3.Transform(_positions[bone] - hips, spin);
            _rotations[bone] = spin * _rotations[bone];
        }
    }

    /// <summary>The height of the body's lowest point.</summary>
    private float Clearance()
    {
        var lowest = float.MaxValue;
        foreach (var (bone, centre, radius) in Pads)
            lowest = MathF.Min(lowest, Place(bone, centre).Y - radius);

        return lowest;
    }
}
