namespace Rirud.Attributes;

/// <summary>Two whole numbers that are edited as the ends of one slider.</summary>
public struct RangedInt(int min, int max)
{
    public int Min = min;
    public int Max = max;
}
