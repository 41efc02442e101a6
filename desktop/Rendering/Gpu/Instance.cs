namespace Zorvelkan.Desktop;

/// <summary>What differs between the copies of a mesh in one draw. Extra is the outline colour, or the shadow's plane.</summary>
internal readonly record struct Instance(AffineMatrix Model, Vector4 Tint, Vector4 Extra);
