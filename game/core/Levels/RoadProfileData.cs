namespace Game.DataTypes;

/// <summary>The meshes of one road cross-section, 40 units long.</summary>
public sealed class RoadProfileData
{
    internal RoadProfileType _type = RoadProfileType.Flat;
    [Required] internal Mesh _mesh = null!;
    [Required] internal Mesh _colliderMesh = null!;

    public RoadProfileType Type => _type;

    public Mesh Mesh => _mesh;

    public Mesh ColliderMesh => _colliderMesh;
}
