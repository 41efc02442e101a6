namespace Rirud.Attributes;

/// <summary>The highest value of a number, or of each component of a vector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaxValueAttribute(float x, float y, float z) : AttributeBase
{
    public MaxValueAttribute(float value) : this(value, value, value) { }

    public Vector3 Limits { get; } = new(x, y, z);
}
