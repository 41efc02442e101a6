/*
 * Answers questions about pivots from fixed tables alone, without looking at a skeleton, so a
 * pivot may be returned whose bone is missing. The tables of arms and legs serve two lookups: what
 * lies further out on the same limb, and which pivot sits at the same place on the other side.
 * Both depend on the order of the entries.
 */
using static Rirud.IK.IKPivot;

namespace Rirud.IK;

/// <summary>How the pivots of a humanoid relate to each other.</summary>
public static class IKPivotConstants
{
    private static readonly IKPivot[] LeftDigits = [FingersLeft_1, FingersLeft_2, FingersLeft_3, ThumbLeft_1, ThumbLeft_2];
    private static readonly IKPivot[] RightDigits = [FingersRight_1, FingersRight_2, FingersRight_3, ThumbRight_1, ThumbRight_2];
    /// <summary>
    /// Arms and legs are listed from the body outwards, which Below needs, and left and right must
    /// match place by place, which GetMirroredPivot needs.
    /// </summary>
    private static readonly IKPivot[] LeftArm = [ClavicleLeft, ArmLeft, ForearmLeft, HandLeft];
    private static readonly IKPivot[] RightArm = [ClavicleRight, ArmRight, ForearmRight, HandRight];
    private static readonly IKPivot[] LeftLeg = [ThighLeft, CalfLeft, FootLeft, ToeLeft];
    private static readonly IKPivot[] RightLeg = [ThighRight, CalfRight, FootRight, ToeRight];

    /// <summary>The pivots that are selected along with one.</summary>
    public static IKPivot[] GetChildren(IKPivot pivot) => pivot switch
    {
        Pelvis => [.. LeftLeg, .. RightLeg],
        Stomach => [Chest, .. GetChildren(Chest)],
        Chest => [Neck, Head, HeadEnd, .. LeftArm, .. RightArm, .. LeftDigits, .. RightDigits],
        Neck => [Head, HeadEnd],
        Head => [HeadEnd],
        ClavicleLeft or ArmLeft or ForearmLeft or HandLeft => [.. Below(pivot, LeftArm), .. LeftDigits],
        ClavicleRight or ArmRight or ForearmRight or HandRight => [.. Below(pivot, RightArm), .. RightDigits],
        FingersLeft_1 => [FingersLeft_2, FingersLeft_3],
        FingersRight_1 => [FingersRight_2, FingersRight_3],
        ThumbLeft_1 => [ThumbLeft_2],
        ThumbRight_1 => [ThumbRight_2],
        ThighLeft or CalfLeft or FootLeft => Below(pivot, LeftLeg),
        ThighRight or CalfRight or FootRight => Below(pivot, RightLeg),
        _ => [],
    };

    /// <summary>The bones that dragging a limb's end or its pole turns.</summary>
    public static IKPivot[] GetLimbChildren(IKPivot pivot) => pivot switch
    {
        HandLeft or ArmPoleLeft => [ArmLeft, ForearmLeft, HandLeft],
        HandRight or ArmPoleRight => [ArmRight, ForearmRight, HandRight],
        FootLeft or LegPoleLeft => [ThighLeft, CalfLeft, FootLeft],
        FootRight or LegPoleRight => [ThighRight, CalfRight, FootRight],
        _ => [],
    };

    /// <summary>The same bone of the other arm or leg. Poles, fingers and the trunk have none.</summary>
    public static IKPivot GetMirroredPivot(IKPivot pivot)
    {
        // Both lists put the arm before the leg, so FootLeft at index 6 meets FootRight at index
        // 6.
        IKPivot[] left = [.. LeftArm, .. LeftLeg];
        IKPivot[] right = [.. RightArm, .. RightLeg];
        // The inner lookup handles right to left and serves as the fallback of the outer one,
        // which handles left to right. A pivot in neither list ends as Unknown.
        return right.SafeGet(left.IndexOf(pivot), left.SafeGet(right.IndexOf(pivot), Unknown));
    }

    /// <summary>
    /// ForearmLeft is at index 2, so the slice from 3 leaves HandLeft; for the last entry it is
    /// empty. The pivot must be in the limb, since an index of -1 would return the whole limb.
    /// </summary>
    private static IKPivot[] Below(IKPivot pivot, IKPivot[] limb) => limb[(limb.IndexOf(pivot) + 1)..];
}
