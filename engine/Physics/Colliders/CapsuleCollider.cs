/*
 * Builds the capsule upright along y, whichever axis is chosen, and leaves it to the shape
 * rotation to lay it along x or z when the volume is next placed.
 */
namespace Zorvelkan.Engine;

/// <summary>A cylinder with round ends, lying along one of its node's axes.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _axis = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, value);
    }

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => SetShape(ref _height, value);
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set => SetShape(ref _axis, value);
    }

    private protected override Quaternion ShapeRotation => _axis switch
    {
        CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    private protected override RoundedBox Measure(Vector3 scale)
    {
        // The enum's order doubles as the index into the scale, so X, Y, Z must stay 0, 1, 2.
        var along = (int)_axis;
        var radius = _radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // Height includes both caps: 2 with radius 0.5 leaves a half shaft of 0.5. Scaled
        // threefold across, radius 1.5 leaves none, giving a sphere 3 tall.
        var halfShaft = MathF.Max(0f, _height * scale[along] * 0.5f - radius);
        return new RoundedBox(new Vector3(0f, halfShaft, 0f), radius);
    }
}
