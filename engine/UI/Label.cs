namespace Zorvelkan.Engine;

/// <summary>A text on a canvas. It shrinks rather than leave its rectangle; a side of zero length sets no limit.</summary>
public sealed class Label : Graphic, ILayoutPart
{
    private readonly TextLayout _layout = new();
    private string _readText = "";
    private (Vector2 Box, float FontSize, float Margin, bool Wraps, Alignment Alignment)? _fittedFor;
    private (float FontSize, float Margin, float Width)? _measuredFor;
    private Vector2 _preferredSize;
    private float _fittedFontSize;

    /// <summary>May hold line breaks and colour tags.</summary>
    public string Text { get; set => Layout.Set(ref field, value ?? ""); } = "";

    /// <summary>The height of an em in canvas units, when there is room for it.</summary>
    public float FontSize { get; set => Layout.Set(ref field, value); } = 48;

    public Alignment Alignment { get; set => Layout.Set(ref field, value); } = Alignment.Center;

    public bool Wraps { get; set => Layout.Set(ref field, value); }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set => Layout.Set(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Makes the rectangle take the text's size, up to <see cref="MaxWidth"/>, so that rows close up round it.</summary>
    public bool HugsText { get; set => Layout.Set(ref field, value); }

    public float MaxWidth { get; set => Layout.Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>The size that the text needs at its full font size, when no wider than <see cref="MaxWidth"/>.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            ReadText();
            var conditions = (FontSize, Margin, Width: Wraps ? MaxWidth : float.PositiveInfinity);
            if (_measuredFor != conditions)
            {
                _layout.BreakLines(conditions.Width / FontSize - Margin);
                _preferredSize = (_layout.Size + new Vector2(Margin, 0)) * FontSize;
                (_measuredFor, _fittedFor) = (conditions, null);
            }

            return _preferredSize with { X = MathF.Min(_preferredSize.X, MaxWidth) };
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return _fittedFontSize;
        }
    }

    private float Margin => OutlineWidth * 2;

    public override void Draw(in CanvasContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (alpha <= 0 || Text.Length == 0)
            return;

        var (size, area) = (FittedFontSize, Rect.Rect);
        var room = area.Size - (_layout.Size + new Vector2(Margin, 0)) * size;
        var origin = area.Min + room * Alignment.ToPoint() + new Vector2(OutlineWidth * size, 0);
        var toScreen = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(origin) * Rect.ToScreen * context.Warp;
        var pixelsPerEm = PictureAtlas.StepUp(size * context.DensityOf(Rect));

        // All outlines go first, or each would cut into the letter before it.
        if (OutlineWidth > 0)
        {
            // Squared, because a fading outline would otherwise darken the letters that lie over it.
            var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * alpha * alpha);
            _layout.Draw(context, toScreen, PictureAtlas.Interface, pixelsPerEm, OutlineWidth, outlineColor);
        }

        _layout.Draw(context, toScreen, PictureAtlas.Interface, pixelsPerEm, 0, Color.WithAlpha(alpha));
    }

    void ILayoutPart.Arrange(bool isForced)
    {
        if (HugsText)
            Rect.Size = Vector2.Max(PreferredSize, LayoutElement.MinSizeOf(Node));
    }

    private void ReadText()
    {
        if (_readText == Text)
            return;

        _layout.SetText(_readText = Text);
        (_measuredFor, _fittedFor) = (null, null);
    }

    private void Fit()
    {
        ReadText();
        var conditions = (Box: Rect.Size, FontSize, Margin, Wraps, Alignment);
        if (_fittedFor == conditions)
            return;

        static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

        _fittedFor = conditions;
        _fittedFontSize = _layout.Fit(new Vector2(Limit(conditions.Box.X), Limit(conditions.Box.Y)), FontSize, Wraps, Margin);
        if (Wraps && Alignment is Alignment.Top or Alignment.Center or Alignment.Bottom)
            _layout.Balance();

        _layout.Place(Alignment.ToPoint().X);
    }
}
