namespace Zorvelkan.Engine;

/// <summary>A run of a draw list's indices that share texture, blending and clip rectangle (in screen pixels).</summary>
public record struct DrawBatch(Texture Texture, BlendMode Blend, Rect? Clip, int FirstIndex, int IndexCount);
