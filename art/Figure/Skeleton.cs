/*
 * Keeps the rest position of the joints in one table and answers from it where a bone stands,
 * which bone it hangs from and how far it lies from that parent. The trunk's rows are written out,
 * while Arm and Leg supply the limbs' rows, using the same numbers for left and right. Ragdoll
 * places its bodies with these values.
 */
namespace Zorvelkan.Art;

/// <summary>Where the joints lie at rest: 1 tall, feet at y = 0, facing +z, arms spread, no bone rotated.</summary>
internal static class Skeleton
{
    public const float HipHeight = 0.385f;
    public const float AnkleHeight = 0.06f;
    public const float HeadRadius = 0.18f;
    public const float FistRadius = 0.093f;

    /// <summary>
    /// Set so that the head's sphere ends at y = 1, the figure's full height: 0.82 + 0.18.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 1 - HeadRadius, 0.012f);

    /// <summary>
    /// Indexed by a bone's numeric value, so the rows must stand in the order of the Bone enum. The
    /// head's offset, for example, is 0.71 - 0.53 = 0.18 above the chest.
    /// </summary>
    private static readonly (Bone? Parent, Vector3 Position)[] Joints =
    [
        (null, new(0, HipHeight, 0)),
        (Bone.Pelvis, new(0, 0.45f, 0)),
        (Bone.Spine, new(0, 0.53f, 0)),
        (Bone.Chest, new(0, 0.71f, 0)),
        .. Arm(Limb.LeftArm),
        .. Arm(Limb.RightArm),
        .. Leg(Limb.LeftLeg),
        .. Leg(Limb.RightLeg),
    ];

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static Bone? Parent(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>The joint's place in the figure's space.</summary>
    public static Vector3 Rest(Bone bone) => Joints[(int)bone].Position;

    /// <summary>The joint's place relative to its parent's.</summary>
    public static Vector3 Offset(Bone bone) => Parent(bone) is { } parent ? Rest(bone) - Rest(parent) : Rest(bone);

    private static (Bone?, Vector3)[] Arm(Limb arm) =>
    [
        (Bone.Chest, arm.Sided(0.175f, 0.635f, 0)),
        (arm.Upper, arm.Sided(0.315f, 0.55f, -0.035f)),
        (arm.Lower, arm.Sided(0.455f, 0.465f, 0.035f)),
    ];

    private static (Bone?, Vector3)[] Leg(Limb leg) =>
    [
        (Bone.Pelvis, leg.Sided(0.07f, 0.365f, 0)),
        (leg.Upper, leg.Sided(0.1f, 0.2125f, 0.025f)),
        (leg.Lower, leg.Sided(0.13f, AnkleHeight, -0.01f)),
    ];
}
