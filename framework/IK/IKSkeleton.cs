/*
 * Maps the pivots of a humanoid to its bones and fixes the order in which poses store rotations.
 * IsValid decides whether chains can be built, and IKCharacter asks it before it reads any bone
 * for them. GetRotations writes a pose in the order of GetAllBones, and IKCharacter.ApplyPose
 * reads it back in that order, so the two stay in step only while both use that list. Missing
 * bones are null throughout, and callers have to expect that even from a valid skeleton for toes
 * and digits.
 */
namespace Rirud.IK;

/// <summary>The bones of a humanoid. Toes, fingers and thumbs may be missing.</summary>
public sealed class IKSkeleton
{
    /// <summary>
    /// The trunk. The spine chain runs from the stomach to the neck with the pelvis as its root,
    /// and the head chain from the neck to the head end with the chest as its root.
    /// </summary>
    internal Node? _pelvis = null;
    internal Node? _stomach = null;
    internal Node? _chest = null;
    internal Node? _neck = null;
    internal Node? _head = null;
    internal Node? _headEnd = null;
    /// <summary>
    /// The clavicle is the root of the arm's chain and not one of its bones, so dragging a hand
    /// does not turn it.
    /// </summary>
    internal Node? _clavicleLeft = null;
    internal Node? _armLeft = null;
    internal Node? _forearmLeft = null;
    internal Node? _handLeft = null;
    internal Node? _clavicleRight = null;
    internal Node? _armRight = null;
    internal Node? _forearmRight = null;
    internal Node? _handRight = null;
    /// <summary>
    /// A leg's chain runs from thigh to foot with the pelvis as its root. The toe is outside it and
    /// only follows the foot.
    /// </summary>
    internal Node? _thighLeft = null;
    internal Node? _calfLeft = null;
    internal Node? _footLeft = null;
    internal Node? _toeLeft = null;
    internal Node? _thighRight = null;
    internal Node? _calfRight = null;
    internal Node? _footRight = null;
    internal Node? _toeRight = null;
    /// <summary>
    /// No chain reaches the digits, so they are posed by rotation alone.
    /// </summary>
    internal Node? _fingersLeft1 = null;
    internal Node? _fingersLeft2 = null;
    internal Node? _fingersLeft3 = null;
    internal Node? _thumbLeft1 = null;
    internal Node? _thumbLeft2 = null;
    internal Node? _fingersRight1 = null;
    internal Node? _fingersRight2 = null;
    internal Node? _fingersRight3 = null;
    internal Node? _thumbRight1 = null;
    internal Node? _thumbRight2 = null;

    /// <summary>
    /// The properties read the fields at each call, but chains keep the bones they were built with;
    /// after a field changes, IKCharacter.Initialize must run again.
    /// </summary>
    public Node? Pelvis => _pelvis;
    public Node? Stomach => _stomach;
    public Node? Chest => _chest;
    public Node? Neck => _neck;
    public Node? Head => _head;
    public Node? HeadEnd => _headEnd;
    public Node? ClavicleLeft => _clavicleLeft;
    public Node? ArmLeft => _armLeft;
    public Node? ForearmLeft => _forearmLeft;
    public Node? HandLeft => _handLeft;
    public Node? ClavicleRight => _clavicleRight;
    public Node? ArmRight => _armRight;
    public Node? ForearmRight => _forearmRight;
    public Node? HandRight => _handRight;
    public Node? ThighLeft => _thighLeft;
    public Node? CalfLeft => _calfLeft;
    public Node? FootLeft => _footLeft;
    public Node? ToeLeft => _toeLeft;
    public Node? ThighRight => _thighRight;
    public Node? CalfRight => _calfRight;
    public Node? FootRight => _footRight;
    public Node? ToeRight => _toeRight;
    public Node? FingersLeft1 => _fingersLeft1;
    public Node? FingersLeft2 => _fingersLeft2;
    public Node? FingersLeft3 => _fingersLeft3;
    public Node? ThumbLeft1 => _thumbLeft1;
    public Node? ThumbLeft2 => _thumbLeft2;
    public Node? FingersRight1 => _fingersRight1;
    public Node? FingersRight2 => _fingersRight2;
    public Node? FingersRight3 => _fingersRight3;
    public Node? ThumbRight1 => _thumbRight1;
    public Node? ThumbRight2 => _thumbRight2;

    /// <summary>
    /// Twenty bones are required; toes and digits are left out of the check. Only presence is
    /// tested, not parentage, yet a chain finds its bones by walking up the parents from its last
    /// bone to its first, so a hand, for example, has to hang below its upper arm.
    /// </summary>
    public bool IsValid() => Array.TrueForAll<Node?>(
        [
            _pelvis, _stomach, _chest, _neck, _head, _headEnd,
            _clavicleLeft, _armLeft, _forearmLeft, _handLeft, _clavicleRight, _armRight, _forearmRight, _handRight,
            _thighLeft, _calfLeft, _footLeft, _thighRight, _calfRight, _footRight,
        ],
        bone => bone != null);

    /// <summary>In the order that stored poses use.</summary>
    public Node?[] GetAllBones() =>
    [
        _pelvis, _stomach, _chest, _neck, _head, _headEnd,
        _clavicleLeft, _armLeft, _forearmLeft, _handLeft, _clavicleRight, _armRight, _forearmRight, _handRight,
        _thighLeft, _calfLeft, _footLeft, _toeLeft, _thighRight, _calfRight, _footRight, _toeRight,
        _fingersLeft1, _fingersLeft2, _fingersLeft3, _thumbLeft1, _thumbLeft2,
        _fingersRight1, _fingersRight2, _fingersRight3, _thumbRight1, _thumbRight2,
    ];

    /// <summary>
    /// A missing bone is stored as identity to keep the array at 32 entries. Without a left toe,
    /// entry 17 is identity and the right thigh stays at 18; if the gap were closed, later
    /// rotations would land on the wrong bones.
    /// </summary>
    public Quaternion[] GetRotations() => Array.ConvertAll(GetAllBones(), bone => bone?.LocalRotation ?? Quaternion.Identity);

    /// <summary>
    /// Pole pivots have no bone of their own and answer with one of the chain they steer: the arm
    /// poles give the forearms and the leg poles the calves. Unknown gives null, just as a missing
    /// bone does, so IKCharacter.HasPivot is false for both.
    /// </summary>
    public Node? GetBoneTransform(IKPivot pivot) => pivot switch
    {
        IKPivot.Pelvis => _pelvis,
        IKPivot.Stomach => _stomach,
        IKPivot.Chest or IKPivot.ChestPole => _chest,
        IKPivot.Neck or IKPivot.HeadPole => _neck,
        IKPivot.Head => _head,
        IKPivot.HeadEnd => _headEnd,
        IKPivot.ClavicleLeft => _clavicleLeft,
        IKPivot.ArmLeft => _armLeft,
        IKPivot.ForearmLeft or IKPivot.ArmPoleLeft => _forearmLeft,
        IKPivot.HandLeft => _handLeft,
        IKPivot.ClavicleRight => _clavicleRight,
        IKPivot.ArmRight => _armRight,
        IKPivot.ForearmRight or IKPivot.ArmPoleRight => _forearmRight,
        IKPivot.HandRight => _handRight,
        IKPivot.ThighLeft => _thighLeft,
        IKPivot.CalfLeft or IKPivot.LegPoleLeft => _calfLeft,
        IKPivot.FootLeft => _footLeft,
        IKPivot.ToeLeft => _toeLeft,
        IKPivot.ThighRight => _thighRight,
        IKPivot.CalfRight or IKPivot.LegPoleRight => _calfRight,
        IKPivot.FootRight => _footRight,
        IKPivot.ToeRight => _toeRight,
        IKPivot.FingersLeft_1 => _fingersLeft1,
        IKPivot.FingersLeft_2 => _fingersLeft2,
        IKPivot.FingersLeft_3 => _fingersLeft3,
        IKPivot.ThumbLeft_1 => _thumbLeft1,
        IKPivot.ThumbLeft_2 => _thumbLeft2,
        IKPivot.FingersRight_1 => _fingersRight1,
        IKPivot.FingersRight_2 => _fingersRight2,
        IKPivot.FingersRight_3 => _fingersRight3,
        IKPivot.ThumbRight_1 => _thumbRight1,
        IKPivot.ThumbRight_2 => _thumbRight2,
        _ => null,
    };
}
