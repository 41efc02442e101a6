using System.Runtime.InteropServices;

namespace Zorvelkan.Engine;

/// <summary>Flat triangles in drawing order, gathered into as few batches as their textures allow.</summary>
public sealed class DrawList
{
    private readonly List<ScreenVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The rectangle that triangles added from now on are cut to.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        Clip = null;
    }

    /// <summary>Adds a convex polygon, its corners in order either way round.</summary>
    public void AddPolygon(Texture texture, ReadOnlySpan<ScreenVertex> corners, BlendMode blend = BlendMode.Alpha)
    {
        if (_batches.Count == 0 || (_batches[^1].Texture, _batches[^1].Blend, _batches[^1].Clip) != (texture, blend, Clip))
            _batches.Add(new DrawBatch(texture, blend, Clip, _indices.Count, 0));

        var first = _vertices.Count;
        _vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }

        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        batch.IndexCount = _indices.Count - batch.FirstIndex;
    }
}
