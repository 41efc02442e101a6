namespace Zorvelkan.Engine;

/// <summary>Shows a mesh that bends with a skeleton of nodes.</summary>
public class SkinnedMeshRenderer : Renderer
{
    // For each bone, a sphere in that bone's space round the vertices that follow it most, worked out once per mesh.
    private Mesh? _reachMesh;
    private Vector4[] _reach = [];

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

    /// <summary>Adds spheres in the world that together hold the mesh as the skeleton poses it now.</summary>
    public void CollectReach(List<(Vector3 Centre, float Radius)> spheres)
    {
        if (Mesh is not { } mesh)
            return;
        if (mesh != _reachMesh)
            (_reach, _reachMesh) = (MeasureReach(mesh), mesh);

        for (var i = 0; i < _reach.Length && i < Bones.Length; i++)
        {
            if (_reach[i].W <= 0)
                continue;
            var world = Bones[i].WorldMatrix;
            var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length());
            spheres.Add((Vector3.Transform(_reach[i].AsVector3(), world), _reach[i].W * scale));
        }
    }

    private static Vector4[] MeasureReach(Mesh mesh)
    {
        var bones = mesh.BindPoses.Length;
        var boxes = new Bounds?[bones];
        var positions = mesh.Positions.AsSpan(0, Math.Min(mesh.VertexCount, mesh.BoneWeights.Length));
        for (var v = 0; v < positions.Length; v++)
        {
            var bone = Dominant(mesh.BoneWeights[v]);
            if (bone >= bones)
                continue;
            var local = Vector3.Transform(positions[v], mesh.BindPoses[bone]);
            boxes[bone] = boxes[bone]?.Including(local) ?? new Bounds(local, local);
        }

        var reach = new Vector4[bones];
        for (var v = 0; v < positions.Length; v++)
        {
            var bone = Dominant(mesh.BoneWeights[v]);
            if (bone >= bones || boxes[bone] is not { } box)
                continue;
            var distance = Vector3.Distance(Vector3.Transform(positions[v], mesh.BindPoses[bone]), box.Center);
            reach[bone] = new Vector4(box.Center, MathF.Max(reach[bone].W, distance));
        }

        return reach;
    }

    private static int Dominant(BoneWeight weight)
    {
        var (bone, most) = (weight.Bone0, weight.Weights.X);
        if (weight.Weights.Y > most)
            (bone, most) = (weight.Bone1, weight.Weights.Y);
        if (weight.Weights.Z > most)
            (bone, most) = (weight.Bone2, weight.Weights.Z);
        return weight.Weights.W > most ? weight.Bone3 : bone;
    }
}
