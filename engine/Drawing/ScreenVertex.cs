namespace Zorvelkan.Engine;

/// <summary>A corner of a flat triangle: screen pixels with y up, a place in the texture, and a tint with straight alpha.</summary>
public record struct ScreenVertex(Vector2 Position, Vector2 Uv, Color Color);
