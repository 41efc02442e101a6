namespace Game.Extensions;

/// <summary>Reshapes shared meshes without changing them.</summary>
public static class MeshExtensions
{
    /// <summary>A stretched copy, whose simpler levels are stretched alike.</summary>
    public static Mesh StretchedAlongZ(this Mesh mesh, float factor)
    {
        var copy = mesh.Copy();
        copy.Positions = Array.ConvertAll(mesh.Positions, position => position with { Z = position.Z * factor });
        (copy.Simpler, copy.SimplerFrom) = (mesh.Simpler?.StretchedAlongZ(factor), mesh.SimplerFrom);
        return copy;
    }
}
