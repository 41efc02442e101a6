namespace LevelEditor.Constants;

/// <summary>What a press on the grid does. The numbers are stored.</summary>
public enum EditorTool
{
    Cursor = 0,
    Erase = 1,
    Gem = 2,
    Mob = 3,
    Key = 4,
    Lava = 5,
}
