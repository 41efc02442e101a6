using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvelkan.Desktop;

/// <summary>A camera's draw items, sorted by pass and then so that equal ones lie together, or blended ones back to front.</summary>
internal sealed class DrawQueue
{
    private const int OrderRange = 1 << 12;
    private const int NearnessRange = 1 << 12;
    private const float NearnessStepsPerUnit = 8;

    // A full crowd at its wall poses some 5,000 bones a frame. Made this large at once, the list never grows in the middle
    // of play, where copying it would cost a frame and leave the collector 400 KB to take back.
    private const int BonesAtOnce = 8192;

    private readonly List<DrawItem> _items = [];
    private readonly List<ulong> _keys = [];
    private readonly List<int> _sorted = [];
    private readonly List<AffineMatrix> _bones = new(BonesAtOnce);

    public int Count => _items.Count;

    public int BoneCount => _bones.Count;

    public ref readonly DrawItem this[int rank] => ref CollectionsMarshal.AsSpan(_items)[_sorted[rank]];

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _sorted.Clear();
        _bones.Clear();
    }

    public void Add(in DrawItem item, float distance)
    {
        if (item.Indices.Count == 0)
            return;

        var order = Math.Clamp(item.Material.Order + OrderRange / 2, 0, OrderRange - 1);
        var withinOrder = item.Pass == Pass.Blended ? BackToFront(item, distance) : ByBatch(item, distance);
        _keys.Add((ulong)item.Pass << 60 | (ulong)order << 48 | withinOrder);
        _sorted.Add(_items.Count);
        _items.Add(item);
    }

    public void AddBone(in Matrix4x4 matrix) => _bones.Add(AffineMatrix.From(matrix));

    public ReadOnlySpan<AffineMatrix> BonesOf(in DrawItem item) => CollectionsMarshal.AsSpan(_bones).Slice(item.FirstBone, item.BoneCount);

    public void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_sorted));

    // 32 bits of distance, 4 of submesh and 12 of mesh, which keep surfaces at one distance from swapping between frames.
    private static ulong BackToFront(in DrawItem item, float distance) =>
        (ulong)~BitConverter.SingleToUInt32Bits(distance) << 16 | Bits(item.Submesh, 4) << 12 | Identity(item.Mesh, 12);

    // 16 bits of material, 15 of mesh, 4 of submesh, 1 of mirroring and 12 of distance. A clash only splits a batch.
    private static ulong ByBatch(in DrawItem item, float distance) =>
        Identity(item.Material, 16) << 32 | Identity(item.Mesh, 15) << 17 | Bits(item.Submesh, 4) << 13
        | (item.IsMirrored ? 1ul : 0) << 12 | (uint)MathF.Min(distance * NearnessStepsPerUnit, NearnessRange - 1);

    private static ulong Identity(object value, int bits) => Bits(RuntimeHelpers.GetHashCode(value), bits);

    private static ulong Bits(int value, int bits) => (uint)(value & ((1 << bits) - 1));
}
