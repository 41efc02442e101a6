namespace Zorvelkan.Engine;

/// <summary>A glyph of a laid-out text; it has a colour only inside a colour tag.</summary>
internal record struct PlacedGlyph(Glyph Glyph, Color? Color, bool EndsLine)
{
    /// <summary>The start of its baseline, in ems from the text block's lower left corner.</summary>
    public Vector2 Position { get; set; }
}
