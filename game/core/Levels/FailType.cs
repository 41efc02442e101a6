namespace Game.Constants;

/// <summary>What ended a lost run.</summary>
public enum FailType
{
    Wall,
    Obstacle,
    Boss,
    BigBoss,
    Columns,
    CrowdWall,
    Enemy,
}
