using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A mesh on the graphics device: its vertex streams one after another in a buffer, and its indices.</summary>
internal sealed unsafe class GpuMesh : DeviceCopy
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly List<(int First, int Count)> _submeshes = [];

    public GpuMesh(GL gl, InstanceBatch instances)
    {
        _gl = gl;
        (_vertexArray, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        instances.AttachToVertexArray();
    }

    /// <summary>Sets what the shaders read in place of a stream that a mesh lacks.</summary>
    public static void SetStreamDefaults(GL gl)
    {
        gl.VertexAttrib3(VertexSlot.Normal, 0f, 1f, 0f);
        gl.VertexAttrib4(VertexSlot.Color, 1f, 1f, 1f, 1f);
    }

    public override void Upload(GpuResource original)
    {
        var mesh = (Mesh)original;
        var usage = mesh.IsDynamic ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        _gl.BindVertexArray(_vertexArray);
        UploadVertices(mesh, usage);
        UploadIndices(mesh, usage);
    }

    /// <summary>Draws a part of a submesh and returns how many triangles that made.</summary>
    public int Draw(int submesh, (int First, int Count) indices, int instances)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt,
            (void*)((_submeshes[submesh].First + indices.First) * sizeof(int)), (uint)instances);
        return indices.Count / 3 * instances;
    }

    public override void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private static ReadOnlySpan<T> Used<T>(T[] stream, Mesh mesh) => stream.Length < mesh.VertexCount ? [] : stream.AsSpan(0, mesh.VertexCount);

    private void UploadVertices(Mesh mesh, BufferUsageARB usage)
    {
        var positions = Used(mesh.Positions, mesh);
        var normals = Used(mesh.Normals, mesh);
        var uvs = Used(mesh.Uvs, mesh);
        var colors = Used(mesh.Colors, mesh);
        var skin = Used(mesh.BoneWeights, mesh);
        var size = (positions.Length + normals.Length) * sizeof(Vector3) + uvs.Length * sizeof(Vector2)
            + colors.Length * sizeof(Color) + skin.Length * sizeof(BoneWeight);

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);
        var offset = AppendFloats(VertexSlot.Position, positions, 0);
        offset = AppendFloats(VertexSlot.Normal, normals, offset);
        offset = AppendFloats(VertexSlot.Uv, uvs, offset);
        offset = AppendFloats(VertexSlot.Color, colors, offset);
        if (skin.IsEmpty)
            return;

        _gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, skin);
        Point(VertexSlot.Bones, 4, VertexAttribPointerType.UnsignedByte, sizeof(BoneWeight), offset);
        Point(VertexSlot.Weights, 4, VertexAttribPointerType.Float, sizeof(BoneWeight), offset + sizeof(BoneWeight) - sizeof(Vector4));
    }

    private int AppendFloats<T>(uint slot, ReadOnlySpan<T> stream, int offset) where T : unmanaged
    {
        if (stream.IsEmpty)
        {
            _gl.DisableVertexAttribArray(slot);
            return offset;
        }

        _gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, stream);
        Point(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, sizeof(T), offset);
        return offset + stream.Length * sizeof(T);
    }

    private void Point(uint slot, int components, VertexAttribPointerType type, int stride, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, components, type, false, (uint)stride, (void*)offset);
    }

    private void UploadIndices(Mesh mesh, BufferUsageARB usage)
    {
        _submeshes.Clear();
        var total = 0;
        for (var i = 0; i < mesh.Submeshes.Length; i++)
        {
            _submeshes.Add((total, mesh.GetIndices(i).Length));
            total += _submeshes[i].Count;
        }

        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(total * sizeof(int)), null, usage);
        for (var i = 0; i < _submeshes.Count; i++)
            _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, _submeshes[i].First * sizeof(int), mesh.GetIndices(i));
    }
}
