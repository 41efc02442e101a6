/*
 * Renders a fixed scene into a render target of its own and waits for the GPU, so that a caller
 * can time the call as a whole. The constructor links the shaders and uploads one unit sphere,
 * which Points and Indices describe and which the vertex shader places once for each instance.
 * Both generators number the points ring by ring, so their layouts must change together. Draw only
 * reads these objects, and Dispose deletes them.
 */
using Silk.NET.OpenGL;
using Zorvelkan.Desktop;

namespace Zorvelkan.Playtest;

/// <summary>The yardstick for frame times: a hundred lit spheres in one bare draw, without multisampling, that fill half the picture.</summary>
internal sealed unsafe class ReferenceDraw : IDisposable
{
    /// <summary>
    /// The vertex shader repeats this count as 100.0 in its radius, and its grid of 8 by 13 has
    /// room for 104.
    /// </summary>
    private const int Spheres = 100;

    // 768 triangles to the sphere.
    private const int Rings = 16;
    private const int Sectors = 24;

    // Eight to a row, and none overlaps another. At 540x960 the radius is 28.7 pixels.
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 point;
        out vec3 normal;
        const vec2 PICTURE = vec2(540.0, 960.0);
        const float RADIUS = sqrt(0.5 * PICTURE.x * PICTURE.y / 100.0 / 3.14159);
        void main()
        {
            vec2 center = (vec2(gl_InstanceID % 8, gl_InstanceID / 8) + 0.5) / vec2(8.0, 13.0);
            normal = point;
            gl_Position = vec4((center + point.xy * RADIUS / PICTURE) * 2.0 - 1.0, point.z * 0.5, 1.0);
        }
        """;

    /// <summary>
    /// The light direction has length 1, so brightness runs from 0.3 in shadow to 1.0. Its negative
    /// z lights the side that faces the viewer.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        in vec3 normal;
        out vec4 pixel;
        void main()
        {
            pixel = vec4(vec3(0.9, 0.4, 0.2) * (0.3 + 0.7 * max(dot(normalize(normal), vec3(0.48, 0.64, -0.6)), 0.0)), 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly RenderTarget _target;
    private readonly uint _program;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public ReferenceDraw(GL gl)
    {
        _gl = gl;
        // The shader works in shares of a 540x960 picture, so another size is covered equally, but
        // spheres stay round only at that aspect ratio.
        _target = new RenderTarget(gl, Screen.Width, Screen.Height, samples: 0);
        _program = ShaderProgram.Link(gl, "Reference", VertexSource, FragmentSource);
        (_vertexArray, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

        // Bound first, because the vertex array records the index buffer and the attribute layout
        // set below.
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, Points().ToArray(), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Indices().ToArray(), BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 0, null);
    }

    /// <summary>Returns when the drawing is finished.</summary>
    public void Draw()
    {
        _target.Bind();
        _gl.Viewport(0, 0, (uint)_target.Width, (uint)_target.Height);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.DepthFunc(DepthFunction.Less);
        // Indices winds its triangles clockwise as seen from smaller z, the near side under Less;
        // the opposite setting would cull the visible halves.
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        _gl.UseProgram(_program);
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, Rings * Sectors * 6, DrawElementsType.UnsignedInt, null, Spheres);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        // Blocks until the GPU is done; without it a timer would catch little more than the
        // submission of commands.
        _gl.Finish();
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
        _gl.DeleteProgram(_program);
        _target.Dispose();
    }

    private static IEnumerable<Vector3> Points() =>
        from ring in Enumerable.Range(0, Rings + 1)
        from sector in Enumerable.Range(0, Sectors)
        let down = float.SinCosPi((float)ring / Rings)
        let around = float.SinCosPi(2f * sector / Sectors)
        select new Vector3(around.SinPi * down.SinPi, down.CosPi, around.CosPi * down.SinPi);

    /// <summary>
    /// Two triangles for each cell between neighbouring rings. The modulo closes the ring: in ring
    /// 0, sector 23 has here = 23 and next = 0, not 24. The highest index is 407, the last of 17 *
    /// 24 points.
    /// </summary>
    private static IEnumerable<int> Indices() =>
        from ring in Enumerable.Range(0, Rings)
        from sector in Enumerable.Range(0, Sectors)
        let here = ring * Sectors + sector
        let next = ring * Sectors + (sector + 1) % Sectors
        from index in new[] { here, next + Sectors, next, here, here + Sectors, next + Sectors }
        select index;
}
