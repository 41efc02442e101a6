namespace Zorvelkan.Engine;

/// <summary>A sphere that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, value);
    }

    private protected override RoundedBox Measure(Vector3 scale) =>
        new(Vector3.Zero, _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
