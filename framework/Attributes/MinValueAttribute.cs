namespace Rirud.Attributes;

/// <summary>The lowest value of a number, or of each component of a vector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinValueAttribute(float x, float y, float z) : AttributeBase
{
    public MinValueAttribute(float value) : this(value, value, value) { }

    public Vector3 Limits { get; } = new(x, y, z);
}
