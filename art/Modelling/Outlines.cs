namespace Zorvelkan.Art;

/// <summary>Flat outlines to extrude, turn or sweep. Closed ones run anticlockwise, with x right and y up.</summary>
public static class Outlines
{
    /// <summary>The point at an angle, in degrees anticlockwise from the x axis.</summary>
    public static Vector2 Polar(float degrees, float radius = 1f)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>Points along an arc, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(float.Lerp(fromDegrees, toDegrees, (float)i / steps), radius))];

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 90f, 450f, sides)[..^1];

    /// <summary>A star with one tip pointing up.</summary>
    public static Vector2[] Star(int tips, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Polar(90f + 180f * i / tips, i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerSteps = 3)
    {
        var inner = size / 2f - new Vector2(radius);
        return
        [
            .. Arc(inner, radius, 0f, 90f, cornerSteps),
            .. Arc(new Vector2(-inner.X, inner.Y), radius, 90f, 180f, cornerSteps),
            .. Arc(-inner, radius, 180f, 270f, cornerSteps),
            .. Arc(new Vector2(inner.X, -inner.Y), radius, 270f, 360f, cornerSteps),
        ];
    }

    /// <summary>Cuts every corner off, so many times over. An open line keeps its ends.</summary>
    public static Vector2[] Softened(Vector2[] points, bool isClosed, int passes)
    {
        if (passes == 0)
            return points;

        Vector2[] cut =
        [
            .. Enumerable.Range(0, points.Length * 2)
                .Select(i => Vector2.Lerp(points[i / 2], points[(i / 2 + 1) % points.Length], i % 2 == 0 ? 0.25f : 0.75f)),
        ];
        return Softened(isClosed ? cut : [points[0], .. cut[1..^3], points[^1]], isClosed, passes - 1);
    }

    /// <summary>The direction to the right of travel from one point to the next: outwards on an anticlockwise outline.</summary>
    public static Vector2 EdgeNormal(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>The offset of a corner that moves both of its edges outwards by one unit.</summary>
    public static Vector2 Mitre(Vector2 firstNormal, Vector2 secondNormal)
    {
        const float sharpest = 0.3f;
        return (firstNormal + secondNormal) / MathF.Max(sharpest, 1f + Vector2.Dot(firstNormal, secondNormal));
    }

    /// <summary>Splits a line into edges, whose normals blend across gentle bends and stay apart at creases.</summary>
    public static OutlineEdge[] Edges(IReadOnlyList<Vector2> points, bool isClosed)
    {
        var count = isClosed ? points.Count : points.Count - 1;
        var normals = Enumerable.Range(0, count).Select(i => EdgeNormal(points[i], points[(i + 1) % points.Count])).ToArray();
        var edges = new OutlineEdge[count];
        for (var i = 0; i < count; i++)
        {
            var before = isClosed || i > 0 ? normals[(i + count - 1) % count] : normals[i];
            var after = isClosed || i < count - 1 ? normals[(i + 1) % count] : normals[i];
            edges[i] = new OutlineEdge(End(points[i], normals[i], before), End(points[(i + 1) % points.Count], normals[i], after));
        }

        return edges;
    }

    /// <summary>Cuts a closed outline, convex or not, into triangles; three indices for each.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var remaining = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<int>();
        while (remaining.Count >= 3)
        {
            // Only points in a straight line can be left without an ear, and any of them will do.
            var ear = Math.Max(0, remaining.FindIndex(index => IsEar(outline, remaining, remaining.IndexOf(index))));
            triangles.AddRange([remaining[(ear + remaining.Count - 1) % remaining.Count], remaining[ear], remaining[(ear + 1) % remaining.Count]]);
            remaining.RemoveAt(ear);
        }

        return triangles;
    }

    /// <summary>The outline itself, or its reverse if it runs clockwise.</summary>
    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0f ? outline : [.. outline.Reverse()];
    }

    private static OutlinePoint End(Vector2 position, Vector2 normal, Vector2 neighbourNormal)
    {
        const float creaseCosine = 0.64f;
        var isSmooth = Vector2.Dot(normal, neighbourNormal) > creaseCosine;
        return new OutlinePoint(position, isSmooth ? Vector2.Normalize(normal + neighbourNormal) : normal, Mitre(normal, neighbourNormal));
    }

    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> remaining, int at)
    {
        var a = outline[remaining[(at + remaining.Count - 1) % remaining.Count]];
        var b = outline[remaining[at]];
        var c = outline[remaining[(at + 1) % remaining.Count]];
        return Turn(a, b, c) > 0f && !remaining.Select(index => outline[index]).Any(point =>
            point != a && point != b && point != c && Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
