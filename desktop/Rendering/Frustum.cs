/*
 * Tests boxes against planes taken from a view-projection matrix; Set must come before Touches.
 */
namespace Zorvelkan.Desktop;

/// <summary>The six planes that bound what a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so clip coordinates come from the matrix's columns,
        // which transposing turns into rows.
        var clip = Matrix4x4.Transpose(viewProjection);
        (_planes[0], _planes[1]) = (clip.W + clip.Z, clip.W - clip.Z);
        (_planes[2], _planes[3]) = (clip.W + clip.X, clip.W - clip.X);
        (_planes[4], _planes[5]) = (clip.W + clip.Y, clip.W - clip.Y);
    }

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (var plane in _planes)
        {
            // Centre distance -3 with reach 2 is outside; reach 3 still touches.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }
}
