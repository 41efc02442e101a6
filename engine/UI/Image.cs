/*
 * Turns a sprite, a tint and a fill amount into triangles on the canvas's draw list. Draw settles
 * the area, the enlargement and the texture region, then hands them to one of two painters.
 * DrawSector fans triangles round the middle for a clockwise fill that is not yet full. DrawSlices
 * takes every other case, so a full clockwise image shows its borders again.
 */
namespace Zorvelkan.Engine;

/// <summary>A sprite, nine-sliced if it has a border, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>
    /// Corners lie at odd eighths of a turn, so a triangle that spans one eighth never has to bend
    /// round one.
    /// </summary>
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Keeps the sprite's aspect and lets it overflow the rectangle rather than leave a part bare, as a backdrop must.</summary>
    public bool Covers { get; set; }

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Rect.Size = Sprite.Size;
    }

    public override void Draw(in CanvasContext context)
    {
        var sprite = Sprite ?? Sprite.Blank;
        var area = AreaFor(sprite);
        var color = Color.WithAlpha(Color.A * context.Alpha);
        if (color.A <= 0 || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var scale = sprite.ScaleIn(area.Size);
        var region = sprite.RegionFor(context.DensityOf(Rect) * scale);
        var toScreen = Rect.ToScreen * context.Warp;
        if (FillMode == FillMode.Clockwise && FillAmount < 1)
            DrawSector(context, toScreen, area, region, color);
        else
            DrawSlices(context, toScreen, area, sprite, scale, region, color);
    }

    private Rect AreaFor(Sprite sprite)
    {
        var area = Rect.Rect;
        if (!KeepsAspect && !Covers)
            return area;

        var fit = area.Size / sprite.Size;
        // The smaller ratio fits inside and the larger one covers. A 100 by 50 sprite in a 200 by
        // 200 area has ratios 2 and 4, which give 200 by 100 or 400 by 200. Covers wins when both
        // are set.
        var half = sprite.Size * (Covers ? MathF.Max(fit.X, fit.Y) : MathF.Min(fit.X, fit.Y)) / 2;
        return Engine.Rect.Between(area.Center - half, area.Center + half);
    }

    private Rect FilledPart(Rect area) => FillMode switch
    {
        FillMode.FromLeft => area with { Width = area.Width * FillAmount },
        FillMode.FromRight => area with { X = area.X + area.Width * (1 - FillAmount), Width = area.Width * FillAmount },
        FillMode.FromBottom => area with { Height = area.Height * FillAmount },
        FillMode.FromTop => area with { Y = area.Y + area.Height * (1 - FillAmount), Height = area.Height * FillAmount },
        _ => area,
    };

    private void DrawSlices(
        in CanvasContext context, in Matrix3x2 toScreen, Rect area, Sprite sprite, float scale, in AtlasRegion region, Color color)
    {
        var (near, far) = (sprite.Border.LowerLeft, sprite.Border.UpperRight);
        // Borders are scaled on the canvas but not in the sprite's shares. Without a border the
        // outer cuts coincide, and just the middle slice has any size.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        var filled = FilledPart(area);

        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var from = new Vector2(cuts[column].X, cuts[row].Y);
            var to = new Vector2(cuts[column + 1].X, cuts[row + 1].Y);
            var (min, max) = (Vector2.Max(from, filled.Min), Vector2.Min(to, filled.Max));
            // Skips slices that are empty or lie outside the filled part. Past this check each
            // side of the slice is longer than zero, which the divisions below rely on.
            if (max.X <= min.X || max.Y <= min.Y)
                continue;

            var whole = region.Part(new(shares[column].X, shares[row].Y), new(shares[column + 1].X, shares[row + 1].Y));
            // Crops the picture with the slice instead of squeezing all of it into what is left.
            var shown = whole.Part((min - from) / (to - from), (max - from) / (to - from));
            context.AddQuad(toScreen, min, max, shown, color, Blend);
        }
    }

    private void DrawSector(in CanvasContext context, in Matrix3x2 toScreen, Rect area, in AtlasRegion region, Color color)
    {
        Span<ScreenVertex> triangle = stackalloc ScreenVertex[3];
        // A fill of 0.3 is 2.4 octants, so three triangles are drawn and the last stops at 0.3
        // instead of 0.375.
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var end = MathF.Min((octant + 1f) / Octants, FillAmount);
            ReadOnlySpan<Vector2> shares = [new(0.5f), EdgeAt((float)octant / Octants), EdgeAt(end)];
            for (var i = 0; i < shares.Length; i++)
                triangle[i] = new(Vector2.Transform(area.Min + area.Size * shares[i], toScreen), region.UvAt(shares[i]), color);

            context.List.AddPolygon(region.Texture, triangle, Blend);
        }
    }

    /// <summary>Where a clock's hand meets the edge of the unit square.</summary>
    private static Vector2 EdgeAt(float turns)
    {
        // Sine goes to x and cosine to y, so zero points up and turns run clockwise. Dividing by
        // twice the larger part pushes the point out to the edge: an eighth of a turn gives (1,
        // 1).
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
