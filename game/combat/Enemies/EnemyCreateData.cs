namespace Game.DataTypes;

/// <summary>Where a pair of enemies stands, and the level that the hero can have reached by then.</summary>
public readonly record struct EnemyCreateData(int MaxLevel, float PositionZ);
