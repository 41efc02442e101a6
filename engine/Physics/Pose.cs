namespace Zorvelkan.Engine;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation);
