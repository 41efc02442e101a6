namespace Zorvelkan.Art;

/// <summary>One straight stretch of an outline.</summary>
public readonly record struct OutlineEdge(OutlinePoint From, OutlinePoint To);
