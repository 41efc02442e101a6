namespace Zorvelkan.Desktop;

/// <summary>A transformation as the shaders take it: for each world axis, the four factors that give it.</summary>
internal readonly record struct AffineMatrix(Vector4 X, Vector4 Y, Vector4 Z)
{
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    public static AffineMatrix From(in Matrix4x4 matrix)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        return new AffineMatrix(transposed.X, transposed.Y, transposed.Z);
    }
}
