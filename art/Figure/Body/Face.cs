/*
 * Builds the face as a separate mesh of flat patches fitted to a head that is already meshed. The
 * constructor keeps the triangles around the head, and Paint picks features by build and level of
 * detail. Each feature is drawn by Oval or Stroke in flat face coordinates, and OnHead lifts every
 * corner onto the surface. Shapes gather in one builder, and BodyMesher makes a new Face for each
 * Paint. Higher layers stand further out, so overlapping shapes need different layer numbers.
 */
namespace Zorvelkan.Art;

/// <summary>Paints eyes, brows and a mouth on a meshed head, as thin patches that lie just above its triangles.</summary>
/// <remarks>Places are measured from the centre of the head, as seen from the front. An alpha of 0 keeps the body colour off them.</remarks>
internal sealed class Face
{
    /// <summary>
    /// Applied to finished places in OnHead, so it scales positions, radii and stroke widths
    /// together, but not the clearance above the skin.
    /// </summary>
    private const float Size = 1.15f;
    private const float LayerGap = 0.0012f;

    private static readonly Color Ivory = Color.White.WithAlpha(0);
    private static readonly Color Ink = Color.Hex(0x1B1630, 0);
    private static readonly Color Tongue = Color.Hex(0xFF6F8E, 0);

    private readonly MeshBuilder _mesh = new();
    private readonly (Vector3 A, Vector3 B, Vector3 C)[] _front;
    private readonly FigureDetail _detail;

    public Face(Vector3[] positions, int[] triangles, FigureDetail detail)
    {
        _detail = detail;
        // Only the first corner is tested; the limit of two radii below the centre leaves room for
        // triangles that straddle the chin. Triangles at the back stay in, and DepthAt rejects
        // them.
        _front =
        [
            .. triangles.Chunk(3)
                .Select(corners => (A: positions[corners[0]], B: positions[corners[1]], C: positions[corners[2]]))
                .Where(triangle => triangle.A.Y > Skeleton.HeadCentre.Y - 2 * Skeleton.HeadRadius),
        ];
    }

    /// <summary>
    /// Corners of an oval; Stroke derives its steps from it, giving 9, 6 or 3.
    /// </summary>
    private int Sides => _detail switch { <= FigureDetail.Good => 16, FigureDetail.Medium => 10, _ => 5 };

    public Mesh Paint(FigureBuild build)
    {
        var isBoss = build == FigureBuild.Boss;
        foreach (var side in new[] { -1, 1 })
        {
            if (isBoss)
                Glare(side);
            else
                BrightEye(side);
        }

        // Low and Distant get eyes but no mouth. The comparisons rely on FigureDetail running from
        // finest to coarsest.
        if (_detail >= FigureDetail.Low)
            return _mesh.ToMesh("Face");

        if (isBoss)
            Snarl();
        else
            Grin();

        return _mesh.ToMesh("Face");
    }

    private void BrightEye(int side)
    {
        var centre = new Vector2(0.048f * side, 0.008f);
        var pupil = centre + new Vector2(-0.005f * side, -0.002f);
        Oval(Ivory, 0, centre, new(0.034f, 0.041f));
        Oval(Ink, 1, pupil, new(0.023f, 0.03f));
        if (_detail > FigureDetail.Good)
            return;

        // This offset is not mirrored by side, so both eyes catch the light on the same side.
        Oval(Ivory, 2, pupil + new Vector2(0.006f, 0.01f), new(0.007f, 0.008f));
        Stroke(Ink, 2, new(0.02f * side, 0.057f), new(0.05f * side, 0.067f), new(0.078f * side, 0.061f), width: 0.014f);
    }

    private void Glare(int side)
    {
        var centre = new Vector2(0.05f * side, 0.012f);
        // Multiplying x by side mirrors the slope: the lid is at 0.016 near the nose (0.018 out)
        // and rises to about 0.029 above the eye's centre, which makes the scowl.
        float Lid(float x) => 0.016f + 0.42f * (x * side - 0.018f);

        Oval(Ivory, 0, centre, new(0.034f, 0.031f), Lid);
        Oval(Ink, 1, centre + new Vector2(-0.007f * side, 0.002f), new(0.013f, 0.016f), Lid);
        if (_detail != FigureDetail.Low)
            Stroke(Ink, 2, new(0.008f * side, 0.018f), new(0.05f * side, 0.038f), new(0.092f * side, 0.056f), width: 0.024f);
    }

    private void Grin()
    {
        // The curve lifts both corners, one more than the other: -0.052 in the middle, about
        // -0.047 at x = -0.04 and -0.041 at x = 0.04.
        static float Lip(float x) => -0.052f + 0.08f * x + 5 * x * x;

        Oval(Ink, 0, new(0.002f, -0.056f), new(0.04f, 0.029f), Lip);
        if (_detail <= FigureDetail.Good)
            Oval(Tongue, 1, new(0.004f, -0.074f), new(0.019f, 0.009f));
    }

    private void Snarl()
    {
        Stroke(Ink, 0, new(-0.06f, -0.078f), new(0, -0.062f), new(0.06f, -0.072f), width: 0.036f);
        // Narrower than the ink below it, which leaves a dark rim of 0.008 on either side.
        Stroke(Ivory, 1, new(-0.052f, -0.076f), new(0, -0.062f), new(0.052f, -0.07f), width: 0.02f);
    }

    /// <param name="top">The height at which the oval is cut off, for each x.</param>
    private void Oval(Color colour, int layer, Vector2 centre, Vector2 radii, Func<float, float>? top = null)
    {
        Corner Rim(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / Sides);
            var point = centre + radii * new Vector2(sin, cos);
            return OnHead(point with { Y = MathF.Min(point.Y, top?.Invoke(point.X) ?? point.Y) }, layer);
        }

        // The centre is not cut by top as the rim is, so it must lie below that line or the fan
        // would fold over.
        var middle = OnHead(centre, layer);
        _mesh.Paint = colour;
        for (var index = 0; index < Sides; index++)
            _mesh.Triangle(middle, Rim(index), Rim(index + 1));
    }

    /// <summary>A curved line with rounded ends, through three points.</summary>
    private void Stroke(Color colour, int layer, Vector2 from, Vector2 through, Vector2 to, float width)
    {
        var steps = Sides / 2 + 1;
        // The control point of a quadratic curve that passes through the middle point halfway: a
        // quarter of each end plus half of pull gives through again.
        var pull = 2 * through - (from + to) / 2;
        _mesh.Painted(colour).Sheet(steps, 1, (step, edge) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / steps);
            var along = (1 - cos) / 2;
            var (near, far) = (Vector2.Lerp(from, pull, along), Vector2.Lerp(pull, to, along));
            var heading = Vector2.Normalize(far - near);
            // The root of the sine rounds the ends, from no width to full width and back. At the
            // last step the sine can round to just below 0, whose root would be NaN, hence the
            // Max.
            var across = new Vector2(-heading.Y, heading.X) * width * MathF.Sqrt(MathF.Max(sin, 0));
            return OnHead(Vector2.Lerp(near, far, along) + across * (edge - 0.5f), layer);
        });
    }

    private Corner OnHead(Vector2 place, int layer)
    {
        var point = Skeleton.HeadCentre.AsVector2() + place * Size;
        // The largest z is the frontmost surface. Max throws on an empty list, so the mesh must
        // have triangles at head height.
        var surface = new Vector3(point, _front.Max(triangle => DepthAt(point, triangle.A, triangle.B, triangle.C)));
        var normal = Vector3.Normalize(surface - Skeleton.HeadCentre);

        // A patch is flat between its corners, so it must stand off further where the head has sharper ridges.
        var (clearance, gaps) = _detail switch
        {
            FigureDetail.High => (0.0025f, 1),
            FigureDetail.Good => (0.005f, 1),
            FigureDetail.Medium => (0.006f, 2),
            _ => (0.006f, 3),
        };
        // Layer 2 stands off 0.0025 + 2 * 0.0012 = 0.0049 at High, but 0.006 + 2 * 0.0012 * 2 =
        // 0.0108 at Medium.
        return new Corner(surface + normal * (clearance + layer * LayerGap * gaps), normal);
    }

    /// <summary>The z at which the triangle covers the point, or 0 if it does not.</summary>
    private static float DepthAt(Vector2 point, Vector3 a, Vector3 b, Vector3 c)
    {
        float Area(Vector3 from, Vector3 to) => (from.X - point.X) * (to.Y - point.Y) - (from.Y - point.Y) * (to.X - point.X);
        var shares = new Vector3(Area(b, c), Area(c, a), Area(a, b));
        // Triangles that face backwards wind the other way and give negative shares. All-zero
        // shares are excluded because their sum is the divisor below.
        var isCovered = Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && shares != Vector3.Zero;
        return isCovered ? Vector3.Dot(shares, new Vector3(a.Z, b.Z, c.Z)) / Vector3.Sum(shares) : 0;
    }
}
