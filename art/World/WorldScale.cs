namespace Zorvelkan.Art;

/// <summary>The measures that the world's models are built to, in world units; the level settings must agree with them.</summary>
public static class WorldScale
{
    public const int RoadCells = 9;
    public const float CellWidth = 0.6f;

    /// <summary>The walkable top, which lies at y = 0; the kerbs stand outside it.</summary>
    public const float RoadWidth = RoadCells * CellWidth;
    public const float RoadHalfWidth = RoadWidth / 2f;

    /// <summary>The length that road profiles are modelled at, before a level stretches them.</summary>
    public const float RoadLength = 40f;

    /// <summary>How far from the centre line the hero can steer.</summary>
    public const float SteeringRange = 2.4f;

    /// <summary>Where a fork into a third and two thirds splits, from the centre line.</summary>
    public const float ThirdSplit = 0.34f * SteeringRange;
    public const float HillHeight = 1.7f;
    public const float ForkHeight = 1.3f;

    /// <summary>A round platform spans z 0 to this.</summary>
    public const float CircleSize = 8f;

    /// <summary>An arena spans z 0 to this, with the opponent in its middle.</summary>
    public const float ArenaSize = 14f;
    public const float BigArenaSize = 24f;

    /// <summary>The hole in the middle of the shaft's arena.</summary>
    public const float ShaftRadius = 2.6f;
    public const float ShaftDepth = 8f;

    /// <summary>How far before its obstacle a button lies.</summary>
    public const float ButtonDistance = 8f;

    public const int WallColumns = 6;
    public static readonly Vector3 BrickSize = new(RoadWidth / WallColumns, 0.5f, 0.5f);

    /// <summary>A tile of the finish track spans z 0 to this.</summary>
    public const float TrackSegmentSize = 5f;
    public const float TrackWidth = 7f;

    public const float WaterLevel = -9f;

    /// <summary>The side of a water tile; three by three of them reach past the fog in every direction.</summary>
    public const float WaterTileSize = 180f;
    public const float FogStart = 55f;
    public const float FogEnd = 178f;

    /// <summary>The hero at his largest, which every gate and obstacle leaves room for.</summary>
    public const float LargestHeroHeight = 4.5f;
}
