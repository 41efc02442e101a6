namespace Zorvelkan.Art;

/// <summary>A point of a surface and the direction that the surface faces there.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal);
