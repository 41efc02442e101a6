using SkiaSharp;

namespace Zorvelkan.Art;

/// <summary>Paints shapes in the interface's style: inked outline, soft gradient, lit upper edge and shaded lower edge.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>Icons are drawn on a square of this size, whatever size they are shown at.</summary>
    public const float IconGrid = 100;

    private const float IconSize = 128;
    private const float IconOutline = 3.6f;

    private static readonly Color ShadowHue = Color.Hex(0x3A1470);

    public static Sprite Picture(string name, float width, float height, Action<Pen> paint, Insets border = default) =>
        new(name, new Vector2(width, height), canvas => paint(new Pen(canvas)), border);

    public static Sprite Icon(string name, Action<Pen> paint) =>
        Picture(name, IconSize, IconSize, pen => pen.Inset(0, 0, IconSize / IconGrid, paint));

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

    /// <summary>Shades towards violet, because black would make the colours muddy.</summary>
    public static Color Darker(Color color, float amount) => Color.Lerp(color, ShadowHue.WithAlpha(color.A), amount);

    /// <summary>An outlined, rounded-looking piece of an icon.</summary>
    public void Solid(SKPath shape, Color color, float outline = IconOutline, float relief = 4)
    {
        Outline(shape, outline);
        Shaded(shape, color, relief);
    }

    public void Outline(SKPath shape, float width = IconOutline)
    {
        Line(shape, Theme.Ink, width * 2);
        Fill(shape, Theme.Ink);
    }

    public void Shaded(SKPath shape, Color color, float relief = 4)
    {
        Gradient(shape, Lighter(color, 0.25f), color);
        Fill(shape.Minus(shape.Moved(0, -relief)), Darker(color, 0.22f));
        Fill(shape.Minus(shape.Moved(0, relief * 0.55f)), Lighter(color, 0.62f));
    }

    public void Fill(SKPath shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color) };
        canvas.DrawPath(shape, paint);
    }

    public void Fill(string svgPathData, Color color) => Fill(Shapes.Path(svgPathData), color);

    public void Line(SKPath line, Color color, float width)
    {
        using var paint = Stroke(ToSkia(color), width);
        canvas.DrawPath(line, paint);
    }

    public void Line(string svgPathData, Color color, float width) => Line(Shapes.Path(svgPathData), color, width);

    /// <summary>Fills with colours spread evenly from the shape's top to its bottom.</summary>
    public void Gradient(SKPath shape, params Color[] colors)
    {
        var bounds = shape.TightBounds;
        var stops = Array.ConvertAll(colors, ToSkia);
        Fill(shape, SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), stops, SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with colours spread evenly from a point outwards.</summary>
    public void Radial(SKPath shape, float x, float y, float radius, params Color[] colors) =>
        Fill(shape, SKShader.CreateRadialGradient(new(x, y), radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    public void Blur(SKPath shape, Color color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), MaskFilter = blur };
        canvas.DrawPath(shape, paint);
    }

    public void Gloss(SKPath shape, float alpha = 0.75f) => Fill(shape, Color.White.WithAlpha(alpha));

    /// <summary>Paints another drawing with its origin at a point, scaled, and turned about the middle of the icon grid.</summary>
    public void Inset(float x, float y, float scale, Action<Pen> paint, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees, IconGrid / 2, IconGrid / 2);
        paint(this);
        canvas.Restore();
    }

    /// <summary>Paints another drawing, but only inside a shape.</summary>
    public void Clipped(SKPath shape, Action<Pen> paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint(this);
        canvas.Restore();
    }

    /// <summary>Paints a finished sprite with its middle at a point.</summary>
    public void Stamp(Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(width / sprite.Size.X);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>Paints one of the <see cref="Posters"/> into a box.</summary>
    public void Poster(string name, float x, float y, float width, float height)
    {
        using var image = Posters.Load(name);
        canvas.DrawImage(image, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    internal static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Fill(SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(shape, paint);
        shader.Dispose();
    }
}
