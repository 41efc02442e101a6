/*
 * Keeps one vertex array and its buffers for a mesh, so that a draw only has to bind the array.
 * The constructor records the layout; GpuCache then calls Upload when the mesh's version differs
 * from the uploaded one, which also rebuilds the submesh ranges that Draw looks up. Per-instance
 * attributes come from the shared InstanceBatch buffer, so the batch must be submitted before
 * Draw.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A mesh on the graphics device: its vertices, their bones if it has any, and its indices.</summary>
internal sealed unsafe class GpuMesh : DeviceCopy
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _skinBuffer;
    private readonly uint _indexBuffer;
    private readonly List<(int First, int Count)> _submeshes = [];

    public GpuMesh(GL gl, InstanceBatch instances)
    {
        _gl = gl;
        (_vertexArray, _vertexBuffer, _skinBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        // The vertex array remembers this index buffer, so neither Draw nor UploadIndices binds it
        // again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        instances.AttachToVertexArray();

        // AttachToVertexArray leaves the instance buffer bound, and an attribute pointer captures
        // the buffer bound at that moment, so this binding must come after it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        Point(VertexSlot.Position, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), 0);
        Point(VertexSlot.Normal, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), sizeof(Vector3));
        Point(VertexSlot.Uv, 2, VertexAttribPointerType.Float, sizeof(MeshVertex), 2 * sizeof(Vector3));
        Point(VertexSlot.Color, 4, VertexAttribPointerType.Float, sizeof(MeshVertex), sizeof(MeshVertex) - sizeof(Color));
    }

    public override void Upload(GpuResource original)
    {
        var mesh = (Mesh)original;
        var usage = mesh.IsDynamic ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        // Without this the indices would go to the index buffer of whichever vertex array was
        // bound before.
        _gl.BindVertexArray(_vertexArray);
        UploadVertices(mesh, usage);
        if (mesh.BoneWeights.Length > 0)
            UploadSkin(mesh, usage);
        UploadIndices(mesh, usage);
    }

    /// <summary>Draws a part of a submesh and returns how many triangles that made.</summary>
    public int Draw(int submesh, (int First, int Count) indices, int instances)
    {
        _gl.BindVertexArray(_vertexArray);
        // The offset is in bytes: a submesh that starts at index 36, drawn from its index 6,
        // begins at (36 + 6) * 4 = 168.
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt,
            (void*)((_submeshes[submesh].First + indices.First) * sizeof(int)), (uint)instances);
        return indices.Count / 3 * instances;
    }

    public override void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_skinBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private void UploadVertices(Mesh mesh, BufferUsageARB usage)
    {
        // A rented array can be longer than asked for, so only the first VertexCount entries are
        // sent. BufferData copies them, so the array can go straight back to the pool.
        var vertices = ArrayPool<MeshVertex>.Shared.Rent(mesh.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
            vertices[i] = MeshVertex.Of(mesh, i);

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.VertexCount), usage);
        ArrayPool<MeshVertex>.Shared.Return(vertices);
    }

    private void UploadSkin(Mesh mesh, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _skinBuffer);
        _gl.BufferData<BoneWeight>(BufferTargetARB.ArrayBuffer, mesh.BoneWeights, usage);
        // Set here and not in the constructor, so a mesh that never had weights keeps these
        // attributes disabled. Bone numbers are not normalised: byte 7 reaches the shader as 7.0.
        Point(VertexSlot.Bones, 4, VertexAttribPointerType.UnsignedByte, sizeof(BoneWeight), 0);
        Point(VertexSlot.Weights, 4, VertexAttribPointerType.Float, sizeof(BoneWeight), sizeof(BoneWeight) - sizeof(Vector4));
    }

    private void Point(uint slot, int components, VertexAttribPointerType type, int stride, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, components, type, false, (uint)stride, (void*)offset);
    }

    private void UploadIndices(Mesh mesh, BufferUsageARB usage)
    {
        // Ranges come first, since the buffer's size is their sum: submeshes of 36 and 12 indices
        // become (0, 36) and (36, 12), 48 in all or 192 bytes.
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
