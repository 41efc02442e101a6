namespace Zorvelkan.Engine;

/// <summary>Shows a mesh that bends with a skeleton of nodes.</summary>
public class SkinnedMeshRenderer : Renderer
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>A box in the node's space that holds every pose.</summary>
    public Bounds LocalBounds { get; set; } = Bounds.Around(Vector3.Zero, new Vector3(4));

    public override Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Makes the local bounds a cube that reaches this far from their centre.</summary>
    public void SetBoundsExtents(float extents) => LocalBounds = Bounds.Around(LocalBounds.Center, new Vector3(2 * extents));

    /// <summary>For each bone, the matrix that takes a vertex of the mesh to the world.</summary>
    public virtual void GetSkinMatrices(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < Bones.Length; i++)
            matrices[i] = Mesh!.BindPoses[i] * Bones[i].WorldMatrix;
    }
}
