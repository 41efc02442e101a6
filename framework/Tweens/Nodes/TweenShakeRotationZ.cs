namespace Rirud.Animation;

/// <summary>Rocks a node about its z axis, ever less widely.</summary>
public sealed class TweenShakeRotationZ : TweenSingleBase
{
    /// <summary>In degrees.</summary>
    internal float _amplitude = 10f;

    internal int _shakeCycles = 4;
    [Wired] internal Node _transform = null!;

    public override Node GetSceneObject() => _transform;

    protected override void UpdateValue(float ratio) =>
        _transform.SetLocalRotationZ((1f - ratio) * _amplitude * MathF.Sin(_shakeCycles * MathF.PI * ratio));
}
