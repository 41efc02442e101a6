namespace Zorvelkan.Desktop;

/// <summary>One submesh to be drawn in one pass.</summary>
internal struct DrawItem
{
    public Pass Pass;
    public Mesh Mesh;
    public int Submesh;

    /// <summary>The part of the submesh's indices to draw.</summary>
    public (int First, int Count) Indices;

    public Material Material;

    /// <summary>The renderer's property block, if it holds more than an instance can carry.</summary>
    public PropertyBlock? Overrides;

    public Instance Instance;
    public bool IsMirrored;
    public int FirstBone;
    public int BoneCount;

    public readonly string Shader => Pass switch
    {
        Pass.Outline => "Outline",
        Pass.PitOpening or Pass.PitClearing => Shaders.Unlit,
        _ => Material.Shader,
    };

    public readonly ShaderVariant Variant => (BoneCount > 0 ? ShaderVariant.Skinned : 0) | (IsTextured ? ShaderVariant.Textured : 0);

    private readonly bool IsTextured => Pass != Pass.Outline && (Overrides?.MainTexture ?? Material.MainTexture) != null;

    public readonly bool BatchesWith(in DrawItem other) =>
        Pass == other.Pass && Mesh == other.Mesh && Submesh == other.Submesh && Indices == other.Indices && Material == other.Material
        && Overrides == other.Overrides && IsMirrored == other.IsMirrored && BoneCount == other.BoneCount;
}
