namespace Zorvelkan.Engine;

/// <summary>The up to four bones that move a vertex, with weights that sum to 1.</summary>
public record struct BoneWeight(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);
