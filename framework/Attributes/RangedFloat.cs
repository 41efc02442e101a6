namespace Rirud.Attributes;

/// <summary>Two floats that are edited as the ends of one slider.</summary>
public struct RangedFloat(float min, float max)
{
    public float Min = min;
    public float Max = max;
}
