namespace Game.Constants;

/// <summary>What one stretch of a level holds.</summary>
public enum LevelSegmentType
{
    Unknown,
    Road,
    Fork,
    Painter,
    Wall,
    Obstacle,
    RotatingCircle,
    GemsCircle,
    Enemies,
}
