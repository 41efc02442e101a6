namespace Game.Extensions;

/// <summary>Reshapes shared meshes without changing them.</summary>
public static class MeshExtensions
{
    public static Mesh StretchedAlongZ(this Mesh mesh, float factor)
    {
        var copy = mesh.Copy();
        copy.Positions = Array.ConvertAll(mesh.Positions, position => position with { Z = position.Z * factor });
        return copy;
    }
}
