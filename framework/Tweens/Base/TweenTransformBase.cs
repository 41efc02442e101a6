using Rirud.Utils;

namespace Rirud.Animation.Base;

/// <summary>A tween of a node's local position, Euler angles or scale.</summary>
public abstract class TweenTransformBase : TweenSingleBase
{
    internal Vector3 _startValue = Vector3.Zero;
    internal Vector3 _endValue = Vector3.Zero;
    [Wired] internal Node _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected Vector3 GetVectorValue(float ratio) => Vector3.Lerp(_startValue, _endValue, ratio);

    /// <summary>Each axis turns the short way on its own.</summary>
    protected Quaternion GetQuaternionValue(float ratio) => Rotations.Euler(
        RirudMath.LerpAngleUnclamped(_startValue.X, _endValue.X, ratio),
        RirudMath.LerpAngleUnclamped(_startValue.Y, _endValue.Y, ratio),
        RirudMath.LerpAngleUnclamped(_startValue.Z, _endValue.Z, ratio));
}
