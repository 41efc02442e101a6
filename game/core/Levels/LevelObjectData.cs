namespace Game.DataTypes;

/// <summary>Something that stands on a road's grid.</summary>
public sealed class LevelObjectData(LevelObjectType type, Vector3 gridPosition)
{
    private readonly LevelObjectType _type = type;
    private readonly Vector3 _gridPosition = gridPosition;

    public LevelObjectType Type => _type;

    /// <summary>Column, layer and row.</summary>
    public Vector3 GridPosition => _gridPosition;
}
