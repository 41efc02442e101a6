namespace Zorvelkan.Engine;

/// <summary>A component, on any node below a canvas, that adds triangles when its node's turn comes.</summary>
public interface ICanvasDrawable
{
    void Draw(in CanvasContext context);
}
