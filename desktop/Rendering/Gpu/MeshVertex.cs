namespace Zorvelkan.Desktop;

/// <summary>A vertex as the device holds it, whichever streams its mesh has.</summary>
/// <remarks>A software driver compiles a shader anew for each layout that it meets, so there is only this one.</remarks>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public static MeshVertex Of(Mesh mesh, int index) => new(
        mesh.Positions[index],
        index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY,
        index < mesh.Uvs.Length ? mesh.Uvs[index] : default,
        index < mesh.Colors.Length ? mesh.Colors[index] : Color.White);
}
