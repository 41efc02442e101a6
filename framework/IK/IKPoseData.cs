namespace Rirud.IK;

/// <summary>A stored pose: where the pelvis is, and the local rotation of every bone of the skeleton.</summary>
public sealed class IKPoseData(Vector3 pelvisLocalPosition, Quaternion[] rotations)
{
    private readonly Vector3 _pelvisLocalPosition = pelvisLocalPosition;
    private readonly Quaternion[] _rotations = rotations;

    public Vector3 PelvisLocalPosition => _pelvisLocalPosition;

    public Quaternion[] Rotations => _rotations;
}
