namespace Zorvelkan.Engine;

/// <summary>Shows a rigid mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh? mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);
}
