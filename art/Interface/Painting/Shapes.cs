/*
 * Builds, combines and transforms the Skia paths that Pen paints. Pictures start from SVG data or
 * a basic shape, then chain the extension methods, each of which works on the result of the one
 * before, so their order matters. The transforms work on a copy, which lets a caller go on using
 * the shape it started from.
 */
using SkiaSharp;

namespace Zorvelkan.Art;

/// <summary>The outlines from which the interface's pictures are put together. Here y points down.</summary>
public static class Shapes
{
    public static SKPath Path(string svgPathData) => SKPath.ParseSvgPathData(svgPathData);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    public static SKPath Box(float left, float top, float right, float bottom, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return builder.Detach();
    }

    /// <summary>
    /// Corners alternate between the two radii, starting with an outer one straight above the
    /// centre. Five points give ten corners, 36 degrees apart; subtracting the cosine makes the
    /// first point up, since y points down.
    /// </summary>
    public static SKPath Star(float x, float y, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = MathF.PI * i / points;
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = new SKPoint(x + radius * MathF.Sin(angle), y - radius * MathF.Cos(angle));
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        return builder.Detach();
    }

    /// <summary>The area that a round pen covers along a line.</summary>
    public static SKPath Tube(string svgPathData, float width) => Path(svgPathData).Stroked(width);

    /// <summary>The shape made larger all round, which also blunts its corners.</summary>
    public static SKPath Grown(this SKPath shape, float distance) => shape.Plus(shape.Stroked(distance * 2));

    /// <summary>
    /// When Skia can't combine the paths, Op gives null and the first shape comes back unchanged,
    /// as the same object and not a copy. Minus and Within do likewise.
    /// </summary>
    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath shape, float degrees, float x = 50, float y = 50) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>
    /// Flips left and right about the vertical line at x: with x = 50, a point at 13 lands on 87.
    /// </summary>
    public static SKPath Mirrored(this SKPath shape, float x = 50) => shape.Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    private static SKPath Transformed(this SKPath shape, SKMatrix matrix)
    {
        // Transform changes a path in place, so it is applied to a copy.
        var result = new SKPath(shape);
        result.Transform(matrix);
        return result;
    }

    /// <summary>
    /// Turns a line into the area its stroke would cover, half the width to each side, which is why
    /// Grown passes twice its distance. Pen's stroke paint rounds the ends and joins.
    /// </summary>
    private static SKPath Stroked(this SKPath line, float width)
    {
        const float Precision = 8;

        using var paint = Pen.Stroke(SKColors.Black, width);
        return paint.GetFillPath(line, Precision) ?? line;
    }
}
