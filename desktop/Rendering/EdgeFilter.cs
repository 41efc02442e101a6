using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Smooths the edges of a finished picture, at a fraction of what multisampling costs a software driver.</summary>
internal sealed class EdgeFilter(GL gl) : IDisposable
{
    private readonly Stage _find = new(gl, "FindEdges");
    private readonly Stage _smooth = new(gl, "SmoothEdges");
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>Writes an area of one target, smoothed, into the same area of another of the same size.</summary>
    public void Apply(RenderTarget source, RenderTarget target, Rectangle area)
    {
        target.Bind();
        source.BindAsTexture();
        gl.BindVertexArray(_noVertices);
        gl.Viewport(area);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);

        gl.DepthFunc(DepthFunction.Always);
        _find.Draw(source);

        // A software driver runs both sides of a branch, but it does skip what fails the depth test.
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(false);
        _smooth.Draw(source);

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        _find.Dispose();
        _smooth.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private sealed class Stage : IDisposable
    {
        private readonly GL _gl;
        private readonly uint _program;
        private readonly int _pixelSizeLocation;

        public Stage(GL gl, string name)
        {
            _gl = gl;
            _program = ShaderProgram.Link(gl, name, ShaderSource.ReadFilter("Cover"), ShaderSource.ReadFilter(name));
            _pixelSizeLocation = gl.GetUniformLocation(_program, "pixelSize");
        }

        public void Draw(RenderTarget source)
        {
            _gl.UseProgram(_program);
            _gl.Uniform2(_pixelSizeLocation, 1f / source.Width, 1f / source.Height);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        public void Dispose() => _gl.DeleteProgram(_program);
    }
}
