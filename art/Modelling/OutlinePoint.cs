namespace Zorvelkan.Art;

/// <summary>An end of an outline's edge, with its shading normal and the offset that widens the outline by one unit.</summary>
public readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre);
