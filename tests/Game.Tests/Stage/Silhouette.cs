namespace Zorvelkan.Tests;

/// <summary>Where the surface of what is drawn lies in the world, as it is posed now.</summary>
internal static class Silhouette
{
    private const float Speck = 0.01f;

    /// <summary>Every vertex of a skinned body, bent into its present pose.</summary>
    public static IEnumerable<Vector3> Posed(SkinnedMeshRenderer body)
    {
        var mesh = body.Mesh!;
        var skin = new Matrix4x4[body.Bones.Length];
        body.GetSkinMatrices(skin);
        return Enumerable.Range(0, mesh.VertexCount).Select(i =>
        {
            var (weight, position) = (mesh.BoneWeights[i], mesh.Positions[i]);
            return Vector3.Transform(position, skin[weight.Bone0]) * weight.Weights.X
                + Vector3.Transform(position, skin[weight.Bone1]) * weight.Weights.Y
                + Vector3.Transform(position, skin[weight.Bone2]) * weight.Weights.Z
                + Vector3.Transform(position, skin[weight.Bone3]) * weight.Weights.W;
        });
    }

    /// <summary>The vertices of a skinned body that one bone carries for the most part, as they are posed now.</summary>
    public static IEnumerable<Vector3> Posed(SkinnedMeshRenderer body, string bone)
    {
        var index = Array.FindIndex(body.Bones, node => node.Name == bone);
        var weights = body.Mesh!.BoneWeights;
        return Posed(body).Where((_, i) => weights[i].Bone0 == index && weights[i].Weights.X > 0.5f);
    }

    /// <summary>Every vertex of the bodies and solid meshes on a node and below it: a figure with his hat, or a prop.</summary>
    /// <remarks>A part shrunk to a speck, as a badge that has been put away, counts for nothing.</remarks>
    public static IEnumerable<Vector3> Of(Node node) => node.GetAllInChildren<Renderer>()
        .Where(renderer => renderer.Node.ActiveInHierarchy && renderer.WorldBounds.Size.Length() > Speck)
        .SelectMany(renderer => renderer switch
        {
            SkinnedMeshRenderer body => Posed(body),
            MeshRenderer { Mesh: { } mesh } => mesh.Positions.Take(mesh.VertexCount).Select(renderer.Node.TransformPoint),
            _ => [],
        });
}
