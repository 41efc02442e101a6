namespace Zorvelkan.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : ConvexCollider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => SetShape(ref _size, value);
    }

    private protected override RoundedBox Measure(Vector3 scale) => new(Vector3.Abs(_size) * scale * 0.5f, 0f);
}
