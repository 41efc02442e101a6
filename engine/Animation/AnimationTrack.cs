namespace Zorvelkan.Engine;

/// <summary>The local pose of one node, sampled at even steps from a clip's start to its end; a part left null is not animated.</summary>
/// <param name="Target">The name of a descendant of the player's node, or "" for that node itself.</param>
public sealed record AnimationTrack(string Target, Vector3[]? Positions = null, Quaternion[]? Rotations = null, Vector3[]? Scales = null);
