namespace Game.DataTypes;

/// <summary>A level picked on the debug panel: its type, and its index among the levels of that type.</summary>
public readonly record struct DebugLoadLevelData(LevelType Type, int Level);
