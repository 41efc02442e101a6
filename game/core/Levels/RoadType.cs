namespace Game.Constants;

/// <summary>The family within which roads stand in for each other once levels repeat. An unknown road is never swapped.</summary>
public enum RoadType
{
    Unknown,
    Left,
    Center,
    Right,
    Bonus,
    GemRush,
    Tutorial,
    Creative,
}
