namespace Zorvelkan.Art;

/// <summary>A whole-body pose as an animator would describe it: where hips, fists and feet are, and how the trunk turns.</summary>
/// <remarks>Angles are degrees: (lean forward, turn right, tilt left). Only floats belong here, as poses blend number by number.</remarks>
internal readonly record struct Pose
{
    /// <summary>How far the hips are from their resting place; the feet stay behind.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>The angles of the pelvis, which the trunk follows.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The angles of the chest against the pelvis.</summary>
    public Vector3 Bend { get; init; }

    /// <summary>The angles of the head against the figure's axes: at zero he looks ahead whatever the trunk does.</summary>
    public Vector3 Look { get; init; }

    public Arm LeftArm { get; init; }

    public Arm RightArm { get; init; }

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    /// <summary>The angles by which the finished pose is turned about its hips, for flips and falls.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How far the finished pose is carried, feet and all.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>At 1 the body is lowered until it touches the ground. It never sinks in, whatever this says.</summary>
    public float Grounding { get; init; }

    /// <summary>How far the body is lifted again after it has been fitted to the ground.</summary>
    public float Bounce { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms
    {
        init => LeftArm = RightArm = value;
    }

    /// <summary>Sets both legs alike.</summary>
    public Leg Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    public float SwellOf(Bone bone) => bone switch
    {
        Bone.LeftFist => LeftArm.Swell,
        Bone.RightFist => RightArm.Swell,
        Bone.LeftFoot => LeftLeg.Swell,
        Bone.RightFoot => RightLeg.Swell,
        _ => 1,
    };

    public Pose Mirrored() => this with
    {
        Hips = Hips with { X = -Hips.X },
        Travel = Travel with { X = -Travel.X },
        Turn = MirroredAngles(Turn),
        Bend = MirroredAngles(Bend),
        Look = MirroredAngles(Look),
        Spin = MirroredAngles(Spin),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    /// <summary>The pose turned head over heels by the given degrees, forwards if positive, and carried off.</summary>
    public Pose Flipped(float degrees, float up, float forward) =>
        this with { Spin = Spin with { X = degrees }, Travel = new(0, up, forward) };

    /// <summary>The pose turned as a whole and laid on the ground, so far ahead of where he stood.</summary>
    public Pose Grounded(float forward, float pitch, float yaw = 0, float roll = 0) =>
        this with { Spin = new(pitch, yaw, roll), Travel = new(0, 0, forward), Grounding = 1 };

    private static Vector3 MirroredAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
