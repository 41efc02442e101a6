namespace Zorvelkan.Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isPoseStale = true;

    public virtual Vector3 LocalPosition
    {
        get => Animated(in _localPosition);
        set
        {
            if (Animated(in _localPosition) == value)
                return;

            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => Animated(in _localRotation);
        set
        {
            if (Animated(in _localRotation) == value)
                return;

            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => Animated(in _localScale);
        set
        {
            if (Animated(in _localScale) == value)
                return;

            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees about x, y and z; they read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From this node's space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    /// <summary>The clips that move this node, if any do. They write its pose only once somebody asks for it.</summary>
    internal PoseBlender? Blender { get; set; }

    public void SetUniformScale(float scale) => LocalScale = new Vector3(scale);

    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > Maths.Epsilon * Maths.Epsilon)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>From the world to this node's space. An axis scaled to nothing gives 0, never NaN.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    /// <summary>Drops the cached world pose of this node and of everything below it.</summary>
    protected internal void MarkMoved()
    {
        // Below a stale node everything is stale already.
        if (_isPoseStale)
            return;

        _isPoseStale = true;
        OnMoved();
        foreach (var child in _children)
            child.MarkMoved();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private T Animated<T>(in T field)
    {
        Blender?.Apply();
        return field;
    }

    private void OnMoved()
    {
        foreach (var component in _components)
            component.OnPoseInvalidated();
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        _worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent == null ? _localRotation : Parent._worldRotation * _localRotation;
        _isPoseStale = false;
    }

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }
}
