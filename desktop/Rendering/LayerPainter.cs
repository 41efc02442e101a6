/*
 * Uploads a draw list's vertices and indices afresh on each paint, then issues one indexed draw
 * per batch, in the list's order. The constructor records the vertex layout once in a vertex
 * array, which Paint only has to bind. One property block serves the whole list: the screen size
 * is set once, the texture before each draw.
 */
using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Draws the flat triangles of a screen layer over the bound target.</summary>
internal sealed unsafe class LayerPainter : IDisposable
{
    private static readonly ShaderProperty ScreenSize = "_ScreenSize";

    private readonly GL _gl;
    private readonly GpuCache _cache;
    private readonly PropertyBlock _properties = new();
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public LayerPainter(GL gl, GpuCache cache)
    {
        (_gl, _cache) = (gl, cache);
        (_vertexArray, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The vertex array remembers this binding, so Paint gets the index buffer back by binding
        // the array alone. The ArrayBuffer binding is not part of that state, so Paint binds it
        // again before uploading.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        Point(VertexSlot.Position, 2, 0);
        Point(VertexSlot.Uv, 2, sizeof(Vector2));
        Point(VertexSlot.Color, 4, 2 * sizeof(Vector2));
    }

    public void Paint(DrawList list)
    {
        if (list.Batches.IsEmpty)
            return;

        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);

        _properties.SetVector(ScreenSize, new Vector4(Screen.Size, 0, 0));
        foreach (var batch in list.Batches)
        {
            // A batch without a clip is given the whole screen, since the scissor rectangle of the
            // batch before it would otherwise still apply.
            var clip = (batch.Clip ?? new Rect(0, 0, Screen.Width, Screen.Height)).ToPixels();
            _gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
            _properties.MainTexture = batch.Texture;
            var variant = batch.Texture == Texture.White ? ShaderVariant.Flat : ShaderVariant.Flat | ShaderVariant.Textured;
            _cache.GetProgram("Interface", variant).Use(_properties, null, batch.Blend, _cache);
            // With an index buffer bound, the pointer is an offset in bytes: a batch whose
            // FirstIndex is 6 starts at byte 24.
            _gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
                (void*)(batch.FirstIndex * sizeof(int)));
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private void Point(uint slot, int floats, int offset)
    {
        _gl.EnableVertexAttribArray(slot);
        _gl.VertexAttribPointer(slot, floats, VertexAttribPointerType.Float, false, (uint)sizeof(ScreenVertex), (void*)offset);
    }
}
