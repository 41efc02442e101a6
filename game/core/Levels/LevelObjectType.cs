namespace Game.Constants;

/// <summary>What stands in a cell of a road's grid. MobA has the colour that the hero is expected to have there.</summary>
public enum LevelObjectType
{
    Unknown,
    MobA,
    MobB,
    MobC,
    Key,
    Gem,
    Lava,
}
