namespace Rirud.IK;

/// <summary>One limb, which reaches for a target by passes to and fro along its bones and bends towards a pole.</summary>
/// <remarks>It works in the space of a root above it, which is expected to be unscaled.</remarks>
public sealed class IKChain
{
    public const int MaxChainLenght = 10;

    /// <summary>Whether the end keeps its place in the world when the body moves.</summary>
    public bool ConstraintEnabled;

    /// <summary>In the root's space.</summary>
    public Vector3 TargetPosition;

    /// <summary>In the root's space.</summary>
    public Vector3 PolePosition;

    private const float Tiny = 1e-5f;

    private readonly IKCharacter _character;
    private readonly Node _rootTransform;
    private readonly Node _firstBone;
    private readonly Node _middleBone;
    private readonly Node _lastBone;
    private readonly bool _reversePole;
    private readonly int _chainLength;
    private readonly List<Node> _bones = [];
    private readonly float[] _bonesLength;
    private readonly float _completeLength;
    private readonly Vector3[] _startDirection;
    private readonly Quaternion[] _startRotationBone;
    private Vector3 _cachedTargetPosition;
    private Quaternion _cachedLastBoneRotation = Quaternion.Identity;

    /// <summary>Takes the present pose as the one that every solution starts from.</summary>
    public IKChain(IKCharacter character, Node rootTransform, Node firstBone, Node lastBone, bool reversePole)
    {
        _character = character;
        _rootTransform = rootTransform;
        _firstBone = firstBone;
        _lastBone = lastBone;
        _reversePole = reversePole;

        for (var bone = lastBone; bone != null && _bones.Count < MaxChainLenght; bone = bone.Parent)
        {
            _bones.Insert(0, bone);
            if (bone.Parent != firstBone)
                continue;

            _bones.Insert(0, firstBone);
            break;
        }

        _chainLength = _bones.Count - 1;
        _middleBone = _bones[_chainLength / 2];
        ResetPivots();

        Vector3[] joints = [.. _bones.Select(GetPositionRootSpace), TargetPosition];
        _startRotationBone = [.. _bones.Select(GetRotationRootSpace)];
        _startDirection = [.. joints.Zip(joints.Skip(1), (joint, next) => next - joint)];
        _bonesLength = [.. _startDirection.Take(_chainLength).Select(segment => segment.Length())];
        _completeLength = _bonesLength.Sum();
    }

    public enum ResolveMode
    {
        /// <summary>The target has moved.</summary>
        Default = 0,

        /// <summary>The pole has moved.</summary>
        Pole = 1,

        /// <summary>The body has moved under a pinned end.</summary>
        Constraint = 2,
    }

    /// <summary>From the first bone down to the last.</summary>
    public List<Node> Bones => _bones;

    public Node MiddleBone => _middleBone;

    public Node RootTransform => _rootTransform;

    public bool IsValid => !_rootTransform.IsDestroyed && !_firstBone.IsDestroyed && !_lastBone.IsDestroyed;

    public void SetTargetPosition(Vector3 position)
    {
        TargetPosition = position;
        ResolveIK(ResolveMode.Default);
    }

    public void SetPolePosition(Vector3 position)
    {
        PolePosition = position;
        ResolveIK(ResolveMode.Pole);
    }

    public void ResolveIK(ResolveMode mode)
    {
        var joints = new Vector3[_bones.Count];
        for (var i = 0; i < joints.Length; i++)
            joints[i] = GetPositionRootSpace(_bones[i]);

        if (Vector3.DistanceSquared(TargetPosition, joints[0]) >= _completeLength * _completeLength)
            Stretch(joints);
        else
            Reach(joints);

        BendTowardsPole(joints);
        for (var i = 0; i < _chainLength; i++)
        {
            var turn = Rotations.FromTo(_startDirection[i], joints[i + 1] - joints[i]);
            SetRotationRootSpace(_bones[i], turn * Quaternion.Inverse(_startRotationBone[i]));
        }

        ResetPolePosition();

        // A pin that is out of reach is kept, so that the limb finds it again when the body comes back.
        if (mode != ResolveMode.Constraint)
            ResetTargetPosition();
    }

    public void ResetPivots()
    {
        ResetTargetPosition();
        ResetPolePosition();
    }

    public void ResetTargetPosition() => TargetPosition = _rootTransform.InverseTransformPoint(_lastBone.Position);

    /// <summary>Puts the pole on the side that the limb bends to; a straight limb is taken to bend like an elbow or a knee.</summary>
    public void ResetPolePosition()
    {
        var toMiddle = _middleBone.Position - _firstBone.Position;
        var bend = Direction(Across(toMiddle, Direction(_lastBone.Position - _firstBone.Position)));
        var distance = toMiddle.Length();
        var pole = bend == Vector3.Zero
            ? _middleBone.TransformPoint(new Vector3(0f, 0f, _reversePole ? distance : -distance))
            : _middleBone.Position + bend * distance;
        PolePosition = _rootTransform.InverseTransformPoint(pole);
    }

    /// <summary>Notes where the end is in the world and how it is turned, before the body moves.</summary>
    public void CacheConstraintTargetPosition()
    {
        _cachedTargetPosition = _rootTransform.TransformPoint(TargetPosition);
        _cachedLastBoneRotation = _lastBone.Rotation;
    }

    public void ApplyConstraintTargetPosition()
    {
        TargetPosition = _rootTransform.InverseTransformPoint(_cachedTargetPosition);
        ResolveIK(ResolveMode.Constraint);
        _lastBone.Rotation = _cachedLastBoneRotation;
    }

    /// <summary>Notes the target as seen from the last bone, so that it can follow that bone.</summary>
    public void CacheTargetPosition() =>
        _cachedTargetPosition = _lastBone.InverseTransformPoint(_rootTransform.TransformPoint(TargetPosition));

    public void RestoreTargetPosition() =>
        TargetPosition = _rootTransform.InverseTransformPoint(_lastBone.TransformPoint(_cachedTargetPosition));

    public Vector3 GetPositionRootSpace(Node bone) => _rootTransform.InverseTransformDirection(bone.Position - _rootTransform.Position);

    public void SetPositionRootSpace(Node bone, Vector3 position) =>
        bone.Position = _rootTransform.TransformDirection(position) + _rootTransform.Position;

    /// <summary>The inverse of what <see cref="SetRotationRootSpace"/> takes.</summary>
    public Quaternion GetRotationRootSpace(Node bone) => Quaternion.Inverse(bone.Rotation) * _rootTransform.Rotation;

    public void SetRotationRootSpace(Node bone, Quaternion rotation) => bone.Rotation = _rootTransform.Rotation * rotation;

    private static Vector3 Direction(Vector3 vector) => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    private static Vector3 Across(Vector3 vector, Vector3 axis) => vector - axis * Vector3.Dot(vector, axis);

    private void Stretch(Vector3[] joints)
    {
        var direction = Direction(TargetPosition - joints[0]);
        for (var i = 0; i < _chainLength; i++)
            joints[i + 1] = joints[i] + direction * _bonesLength[i];
    }

    private void Reach(Vector3[] joints)
    {
        var snapBack = Maths.Clamp01(_character._snapBackStrength);
        for (var i = 0; i < _chainLength; i++)
            joints[i + 1] = Vector3.Lerp(joints[i + 1], joints[i] + _startDirection[i], snapBack);

        for (var pass = 0; pass < _character._iterations; pass++)
        {
            joints[_chainLength] = TargetPosition;
            for (var i = _chainLength - 1; i > 0; i--)
                joints[i] = joints[i + 1] + Direction(joints[i] - joints[i + 1]) * _bonesLength[i];
            for (var i = 0; i < _chainLength; i++)
                joints[i + 1] = joints[i] + Direction(joints[i + 1] - joints[i]) * _bonesLength[i];

            if (Vector3.Distance(joints[_chainLength], TargetPosition) < _character._delta)
                return;
        }
    }

    // Each inner joint swings round the line through its neighbours, which changes no bone's length.
    private void BendTowardsPole(Vector3[] joints)
    {
        for (var i = 1; i < _chainLength; i++)
        {
            var origin = joints[i - 1];
            var axis = Direction(joints[i + 1] - origin);
            var from = Across(joints[i] - origin, axis);
            var to = Direction(Across(PolePosition - origin, axis));
            if (axis != Vector3.Zero && to != Vector3.Zero)
                joints[i] += to * from.Length() - from;
        }
    }
}
