using System.Runtime.CompilerServices;

namespace Zorvelkan.Desktop;

/// <summary>A run of a submesh's indices with bounds of its own, so that a mesh as long as the road is drawn only where it is seen.</summary>
internal readonly record struct MeshSection(int FirstIndex, int IndexCount, Bounds Bounds)
{
    private const int Indices = 3 * 64;

    private static readonly ConditionalWeakTable<Mesh, Cut> Cuts = [];

    /// <summary>The sections of a submesh, piece after piece; no section reaches into two pieces.</summary>
    public static MeshSection[] Of(Mesh mesh, int submesh) => CutOf(mesh).Sections[submesh];

    /// <summary>The pieces of a submesh (one for a mesh that is not joined from pieces), as runs of its sections.</summary>
    public static Piece[] PiecesOf(Mesh mesh, int submesh) => CutOf(mesh).Pieces[submesh];

    private static Cut CutOf(Mesh mesh)
    {
        if (!Cuts.TryGetValue(mesh, out var cut) || cut.Version != mesh.Version)
            Cuts.AddOrUpdate(mesh, cut = Divide(mesh));
        return cut;
    }

    private static Cut Divide(Mesh mesh)
    {
        var count = mesh.Submeshes.Length;
        var (sections, pieces) = (new MeshSection[count][], new Piece[count][]);
        for (var submesh = 0; submesh < count; submesh++)
        {
            var indices = mesh.Submeshes[submesh];
            int[] ends = submesh < mesh.PieceEnds.Length ? mesh.PieceEnds[submesh] : [indices.Length];
            (sections[submesh], pieces[submesh]) = Divide(mesh.Positions, indices, ends);
        }

        return new Cut(mesh.Version, sections, pieces);
    }

    private static (MeshSection[], Piece[]) Divide(Vector3[] positions, int[] indices, int[] ends)
    {
        var sections = new List<MeshSection>(indices.Length / Indices + ends.Length);
        var pieces = new Piece[ends.Length];
        Span<Vector3> corners = stackalloc Vector3[Indices];
        var start = 0;
        for (var piece = 0; piece < ends.Length; piece++)
        {
            var firstSection = sections.Count;
            var bounds = default(Bounds?);
            for (var first = start; first < ends[piece]; first += Indices)
            {
                var count = Math.Min(Indices, ends[piece] - first);
                for (var corner = 0; corner < count; corner++)
                    corners[corner] = positions[indices[first + corner]];
                var section = new MeshSection(first, count, Bounds.Of(corners[..count]));
                sections.Add(section);
                bounds = bounds is { } known ? known.Including(section.Bounds) : section.Bounds;
            }

            pieces[piece] = new Piece(firstSection, sections.Count - firstSection, bounds ?? default);
            start = ends[piece];
        }

        return ([.. sections], pieces);
    }

    /// <summary>The sections of one piece of a mesh, and the bounds of them all.</summary>
    public readonly record struct Piece(int FirstSection, int SectionCount, Bounds Bounds);

    private sealed record Cut(int Version, MeshSection[][] Sections, Piece[][] Pieces);
}
