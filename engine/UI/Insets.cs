/*
 * Holds four inward distances, in the order left, bottom, right, top, and pairs them by corner for
 * vector arithmetic with sizes and positions.
 */
namespace Zorvelkan.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);

    public Vector2 Total => LowerLeft + UpperRight;
}
