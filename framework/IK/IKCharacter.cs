/*
 * Turns edits of pivots into bone changes through six chains that Initialize builds from the
 * skeleton. SetPivotPosition moves the pelvis or hands the point to the chain whose end or pole
 * the pivot is, while both rotation setters go through Turn. An edit that can carry limbs along
 * takes three steps: note the limb ends in the world, change the bone, then solve the pinned limbs
 * back to those ends. Until Initialize has succeeded the chains are null, and the steps that need
 * one are skipped.
 */
namespace Rirud.IK;

/// <summary>Poses a humanoid by its pivots: limbs follow their dragged ends, and pinned limbs stay put when the body moves.</summary>
public sealed partial class IKCharacter : Component
{
    [Wired] internal IKSkeleton _skeleton = null!;

    /// <summary>How near an end must come to its target to have arrived.</summary>
    internal float _delta = 0.001f;

    /// <summary>The most passes of the solver.</summary>
    internal int _iterations = 10;

    /// <summary>How far, from 0 to 1, a limb is pulled back to its first pose before it is solved.</summary>
    internal float _snapBackStrength = 1f;

    private IKPoseData? _zeroPose;
    private IKChain? _spineChain;
    private IKChain? _headChain;
    private IKChain? _armLeftChain;
    private IKChain? _armRightChain;
    private IKChain? _legLeftChain;
    private IKChain? _legRightChain;

    public IKChain? SpineChain => _spineChain;

    public IKChain? HeadChain => _headChain;

    public IKChain? ArmLeftChain => _armLeftChain;

    public IKChain? ArmRightChain => _armRightChain;

    public IKChain? LegLeftChain => _legLeftChain;

    public IKChain? LegRightChain => _legRightChain;

    private IKChain?[] Arms => [_armLeftChain, _armRightChain];

    private IKChain?[] Limbs => [_legLeftChain, _legRightChain, .. Arms];

    /// <summary>
    /// Put together at each read, so it shows the chains of the latest Initialize.
    /// </summary>
    private IKChain?[] Chains => [_spineChain, _headChain, .. Arms, _legLeftChain, _legRightChain];

    /// <summary>
    /// These bones lie above the upper arms, so changing one carries a hand off. The arm's own
    /// bones are left out, because turning a forearm moves its hand and no pin pulls it back.
    /// </summary>
    public static bool IsArmsConstraintsAffected(IKPivot pivot) =>
        pivot is IKPivot.Pelvis or IKPivot.Stomach or IKPivot.Chest or IKPivot.ClavicleLeft or IKPivot.ClavicleRight;

    /// <summary>Builds the chains from the present pose. Call it again when the skeleton or its rest pose has changed.</summary>
    public void Initialize()
    {
        // A refused skeleton leaves the chains and the zero pose of an earlier call as they were.
        if (!_skeleton.IsValid())
        {
            Debug.LogError("Skeleton should contains all bones!");
            return;
        }

        // The first argument is the root in whose space the chain keeps its target and pole. It
        // lies above the first bone, so the space does not turn while the chain turns its own
        // bones.
        _spineChain = Chain(_skeleton.Pelvis, _skeleton.Stomach, _skeleton.Neck, isLeg: false);
        _headChain = Chain(_skeleton.Chest, _skeleton.Neck, _skeleton.HeadEnd, isLeg: false);
        _armLeftChain = Chain(_skeleton.ClavicleLeft, _skeleton.ArmLeft, _skeleton.HandLeft, isLeg: false);
        _armRightChain = Chain(_skeleton.ClavicleRight, _skeleton.ArmRight, _skeleton.HandRight, isLeg: false);
        _legLeftChain = Chain(_skeleton.Pelvis, _skeleton.ThighLeft, _skeleton.FootLeft, isLeg: true);
        _legRightChain = Chain(_skeleton.Pelvis, _skeleton.ThighRight, _skeleton.FootRight, isLeg: true);
        // Building the chains only reads the bones, so this is still the pose that they start
        // from.
        _zeroPose = new IKPoseData(_skeleton.Pelvis!.LocalPosition, _skeleton.GetRotations());

        // Legs start pinned and arms free: lowering the pelvis bends the knees, while the hands go
        // down with the body. The reversed pole puts a straight leg's pole on the positive z side
        // of its middle bone, and a straight arm's on the negative side.
        IKChain Chain(Node? root, Node? first, Node? last, bool isLeg) =>
            new(this, root!, first!, last!, reversePole: isLeg) { ConstraintEnabled = isLeg };
    }

    public bool IsValid() => _skeleton.IsValid() && Array.TrueForAll(Chains, chain => chain is { IsValid: true });

    public bool HasPivot(IKPivot pivot) => GetPivotTransform(pivot) != null;

    public Node? GetPivotTransform(IKPivot pivot) => _skeleton.GetBoneTransform(pivot);

    public Node? GetPelvisTransform() => _skeleton.Pelvis;

    public Node?[] GetAllBones() => _skeleton.GetAllBones();

    /// <summary>
    /// In the world's space, with zero for a missing bone.
    /// </summary>
    public Vector3 GetPivotTransformPosition(IKPivot pivot) => GetPivotTransform(pivot)?.Position ?? Vector3.Zero;

    /// <summary>
    /// Relative to the parent bone, as SetPivotLocalRotation takes it.
    /// </summary>
    public Quaternion GetPivotTransformRotation(IKPivot pivot) => GetPivotTransform(pivot)?.LocalRotation ?? Quaternion.Identity;

    /// <summary>The node in whose space a pivot's position is given.</summary>
    public Node? GetPivotRootTransform(IKPivot pivot) =>
        pivot == IKPivot.Pelvis ? _skeleton.Pelvis?.Parent : GetDraggedChain(pivot)?.RootTransform;

    /// <summary>
    /// Given in the space of GetPivotRootTransform. A pivot that is neither the pelvis nor a
    /// chain's end or pole gives zero.
    /// </summary>
    public Vector3 GetPivotPosition(IKPivot pivot) => pivot == IKPivot.Pelvis
        ? _skeleton.Pelvis?.LocalPosition ?? Vector3.Zero
        : GetTargetChain(pivot)?.TargetPosition ?? GetPoleChain(pivot)?.PolePosition ?? Vector3.Zero;

    public void SetPivotPosition(IKPivot pivot, Vector3 point)
    {
        if (pivot == IKPivot.Pelvis)
            SetPelvisPositionWithConstraints(point);

        // A pivot is the end of one chain, the pole of one, or neither, so at most one of these
        // two calls acts. For the pelvis both find null.
        GetTargetChain(pivot)?.SetTargetPosition(point);
        GetPoleChain(pivot)?.SetPolePosition(point);
    }

    public void SetPivotRotation(IKPivot pivot, Quaternion rotation) => Turn(pivot, bone => bone.Rotation = rotation);

    public void SetPivotLocalRotation(IKPivot pivot, Quaternion localRotation) => Turn(pivot, bone => bone.LocalRotation = localRotation);

    public void SetPelvisPosition(Vector3 localPosition) => _skeleton.Pelvis?.LocalPosition = localPosition;

    public void SetPelvisPositionWithConstraints(Vector3 localPosition)
    {
        // The ends must be noted before the pelvis moves, because their world positions are worked
        // out from roots that move with it.
        CacheTargetsConstraints();
        SetPelvisPosition(localPosition);
        RestoreTargetsConstraints(IKPivot.Pelvis);
    }

    public void CacheTargetsConstraints()
    {
        // Free limbs are noted too; whether a limb is pinned is checked only when it is brought
        // back.
        foreach (var limb in Limbs)
            limb?.CacheConstraintTargetPosition();
    }

    /// <summary>Brings back the pinned limbs that a change of this pivot has carried off.</summary>
    public void RestoreTargetsConstraints(IKPivot pivot)
    {
        if (!IsArmsConstraintsAffected(pivot))
            return;

        // The legs hang from the pelvis, so only a change of the pelvis carries them off; for the
        // trunk and clavicles the arms are enough.
        foreach (var limb in Pinned(pivot == IKPivot.Pelvis ? Limbs : Arms))
            limb.ApplyConstraintTargetPosition();
    }

    public void ApplyPose(IKPoseData pose)
    {
        SetPelvisPosition(pose.PelvisLocalPosition);
        // Rotations are matched by place in GetAllBones. A missing bone still uses up its entry,
        // and a shorter array leaves the remaining bones as they are.
        foreach (var (bone, rotation) in GetAllBones().Zip(pose.Rotations))
            bone?.LocalRotation = rotation;

        // The targets and poles still describe the old pose; without this the next drag would pull
        // the limbs back towards it.
        ResetPivots();
    }

    /// <summary>Goes back to the pose that the rig was initialized in.</summary>
    public void ApplyZeroPose()
    {
        if (_zeroPose != null)
            ApplyPose(_zeroPose);
    }

    public void ResetPivots()
    {
        foreach (var chain in Chains)
            chain?.ResetPivots();
    }

    /// <summary>
    /// Skips chains that are not built. The pin is read during enumeration, not when this is
    /// called.
    /// </summary>
    private static IEnumerable<IKChain> Pinned(params IKChain?[] limbs) => limbs.OfType<IKChain>().Where(limb => limb.ConstraintEnabled);

    private void Turn(IKPivot pivot, Action<Node> turn)
    {
        if (GetPivotTransform(pivot) is not { } bone)
            return;

        CacheTargetsConstraints();
        turn(bone);
        RestoreTargetsConstraints(pivot);
        // Turning the stomach carries the neck, which is the end of the spine chain. Unless its
        // target is read anew, the next drag of the chest pole would solve the neck back to its
        // old place.
        GetRotatorAffectedChain(pivot)?.ResetPivots();
    }

    private IKChain? GetDraggedChain(IKPivot pivot) => GetTargetChain(pivot) ?? GetPoleChain(pivot);

    private IKChain? GetTargetChain(IKPivot pivot) => pivot switch
    {
        IKPivot.Neck => _spineChain,
        IKPivot.HeadEnd => _headChain,
        IKPivot.HandLeft => _armLeftChain,
        IKPivot.HandRight => _armRightChain,
        IKPivot.FootLeft => _legLeftChain,
        IKPivot.FootRight => _legRightChain,
        _ => null,
    };

    private IKChain? GetPoleChain(IKPivot pivot) => pivot switch
    {
        IKPivot.ChestPole => _spineChain,
        IKPivot.HeadPole => _headChain,
        IKPivot.ArmPoleLeft => _armLeftChain,
        IKPivot.ArmPoleRight => _armRightChain,
        IKPivot.LegPoleLeft => _legLeftChain,
        IKPivot.LegPoleRight => _legRightChain,
        _ => null,
    };

    /// <summary>
    /// The chain whose joints move when this bone turns. The neck ends the spine chain but starts
    /// the head chain, so it belongs to the latter here. Hands and feet give null, as turning an
    /// end leaves the joints where they are.
    /// </summary>
    private IKChain? GetRotatorAffectedChain(IKPivot pivot) => pivot switch
    {
        IKPivot.Stomach or IKPivot.Chest => _spineChain,
        IKPivot.Neck or IKPivot.Head => _headChain,
        IKPivot.ClavicleLeft or IKPivot.ArmLeft or IKPivot.ForearmLeft => _armLeftChain,
        IKPivot.ClavicleRight or IKPivot.ArmRight or IKPivot.ForearmRight => _armRightChain,
        IKPivot.ThighLeft or IKPivot.CalfLeft => _legLeftChain,
        IKPivot.ThighRight or IKPivot.CalfRight => _legRightChain,
        _ => null,
    };
}
