using System.Runtime.CompilerServices;

namespace Zorvelkan.Desktop;

/// <summary>A run of a submesh's indices with bounds of its own, so that a mesh as long as the road is drawn only where it is seen.</summary>
internal readonly record struct MeshSection(int FirstIndex, int IndexCount, Bounds Bounds)
{
    private const int Indices = 3 * 64;

    private static readonly ConditionalWeakTable<Mesh, Cut> Cuts = [];

    public static MeshSection[] Of(Mesh mesh, int submesh)
    {
        if (!Cuts.TryGetValue(mesh, out var cut) || cut.Version != mesh.Version)
            Cuts.AddOrUpdate(mesh, cut = Divide(mesh));
        return cut.Submeshes[submesh];
    }

    private static Cut Divide(Mesh mesh) => new(mesh.Version, Array.ConvertAll(mesh.Submeshes, indices => Divide(mesh.Positions, indices)));

    private static MeshSection[] Divide(Vector3[] positions, int[] indices)
    {
        var sections = new MeshSection[(indices.Length + Indices - 1) / Indices];
        Span<Vector3> corners = stackalloc Vector3[Indices];
        for (var i = 0; i < sections.Length; i++)
        {
            var count = Math.Min(Indices, indices.Length - i * Indices);
            for (var corner = 0; corner < count; corner++)
                corners[corner] = positions[indices[i * Indices + corner]];
            sections[i] = new MeshSection(i * Indices, count, Bounds.Of(corners[..count]));
        }

        return sections;
    }

    private sealed record Cut(int Version, MeshSection[][] Submeshes);
}
