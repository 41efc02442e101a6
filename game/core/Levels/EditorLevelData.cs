namespace Game.DataTypes;

/// <summary>Names a level to the editors and to the game that plays it for them.</summary>
public sealed class EditorLevelData(int levelNumber, LevelType levelType)
{
    public int LevelNumber = levelNumber;
    public LevelType LevelType = levelType;
}
