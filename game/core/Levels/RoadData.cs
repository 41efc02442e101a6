namespace Game.DataTypes;

/// <summary>One road of the library: a cross-section with a grid of mobs, gems and lava on it.</summary>
public sealed class RoadData(int id)
{
    private readonly int _id = id;
    private readonly List<LevelObjectData> _objects = [];
    private RoadType _type;
    private RoadProfileType _profileType;

    public int Steps; // The length in grid rows.
    public bool HasLava;

    public int Id => _id;

    public RoadType Type => _type;

    public RoadProfileType ProfileType => _profileType;

    public List<LevelObjectData> Objects => _objects;

    public void SetType(RoadType type) => _type = type;

    public void SetProfileType(RoadProfileType profileType) => _profileType = profileType;
}
