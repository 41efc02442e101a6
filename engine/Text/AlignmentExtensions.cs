namespace Zorvelkan.Engine;

/// <summary>Turns an alignment into the numbers that anchors and pivots use.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a share of a rectangle's size, from its lower left corner.</summary>
    public static Vector2 ToPoint(this Alignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        return new Vector2(column * 0.5f, 1 - row * 0.5f);
    }
}
