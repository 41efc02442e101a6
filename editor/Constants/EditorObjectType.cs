namespace LevelEditor.Constants;

/// <summary>What a cell of a road's grid holds.</summary>
public enum EditorObjectType
{
    None = 0,
    Mob = 1,
    Gem = 2,
    Key = 3,
    Lava = 4,
}
