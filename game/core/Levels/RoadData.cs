namespace Game.DataTypes;

/// <summary>One road of the library: a cross-section with a grid of mobs, gems and lava on it.</summary>
public sealed class RoadData(int id)
{
    /// <summary>The width of the grid.</summary>
    public const int Columns = 9;

    /// <summary>The grid rows in one step. Lava cells lie this many grid cells apart, each way.</summary>
    public const int CellsPerStep = 4;

    private readonly int _id = id;
    private readonly List<LevelObjectData> _objects = [];
    private RoadType _type;
    private RoadProfileType _profileType;

    public int Steps; // The length as authored.
    public bool HasLava;

    public int Id => _id;

    public RoadType Type => _type;

    public RoadProfileType ProfileType => _profileType;

    public List<LevelObjectData> Objects => _objects;

    public void SetType(RoadType type) => _type = type;

    public void SetProfileType(RoadProfileType profileType) => _profileType = profileType;
}
