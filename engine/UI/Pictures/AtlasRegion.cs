namespace Zorvelkan.Engine;

/// <summary>A part of a texture, given by the uvs of two corners.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Vector2 LowerLeft, Vector2 UpperRight)
{
    public static AtlasRegion Whole(Texture texture) => new(texture, Vector2.UnitY, Vector2.UnitX);

    public Vector2 UvAt(Vector2 share) => LowerLeft + (UpperRight - LowerLeft) * share;

    public AtlasRegion Part(Vector2 from, Vector2 to) => new(Texture, UvAt(from), UvAt(to));
}
