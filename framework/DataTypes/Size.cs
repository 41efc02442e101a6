/*
 * Pairs two float lengths that scale together by one factor.
 */
namespace Rirud.DataTypes;

/// <summary>A width and a height.</summary>
public record struct Size(float Width, float Height)
{
    public static Size operator *(Size size, float value) => new(size.Width * value, size.Height * value);

    public override readonly int GetHashCode() => (Width, Height).GetHashCode();

    /// <summary>
    /// Rounds to one decimal, with the current culture's separator.
    /// </summary>
    public override readonly string ToString() => $"Size[{Width:0.0}, {Height:0.0}]";
}
