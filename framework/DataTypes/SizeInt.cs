/*
 * Pairs two whole-number lengths that scale together, by a whole or fractional factor.
 */
namespace Rirud.DataTypes;

/// <summary>A width and a height in whole numbers.</summary>
public record struct SizeInt(int Width, int Height)
{
    public static SizeInt operator *(SizeInt size, int value) => new(size.Width * value, size.Height * value);

    /// <summary>
    /// Each side is truncated separately: 5 by 3 times 0.5 gives 2 by 1.
    /// </summary>
    public static SizeInt operator *(SizeInt size, float value) => new((int)(size.Width * value), (int)(size.Height * value));

    public override readonly int GetHashCode() => (Width, Height).GetHashCode();

    public override readonly string ToString() => $"Size[{Width}, {Height}]";
}
