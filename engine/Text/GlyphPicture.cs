namespace Zorvelkan.Engine;

/// <summary>A rasterised glyph, with its corners in ems from the start of its baseline.</summary>
internal readonly record struct GlyphPicture(AtlasRegion Region, Vector2 Min, Vector2 Max);
