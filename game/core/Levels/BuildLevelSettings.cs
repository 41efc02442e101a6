namespace Game.Configs;

/// <summary>The lengths of a level's pieces and the grid on its roads, in units. Straight pieces stretch with the speed scale.</summary>
public sealed class BuildLevelSettings : SettingsRecord
{
    [Positive] public float ArenaSize; // The boss's and the chest's arena, across.
    [Positive] public float BigArenaSize; // The big boss's arena, across.
    [Positive] public float CircleSize; // A round platform, across.
    [Positive] public float FirstSegmentScale; // The empty road at the start.
    [Positive] public float LastSegmentScale; // The empty road before the arena.
    [AtLeast(0)] public float RoadStartSize; // The margin before a road's first row.
    [Positive] public float RoadEndSize; // The margin after its last row.
    [Positive] public float AfterWallSegmentSize; // The empty road after a wall.
    [Positive] public float KeySegmentSize; // The empty road after the key.
    [Positive] public float HeroLength; // A wall's height per unit of the hero's scale.
    [Positive] public float SkinTeasingSegmentSize; // The road on which the teased shoes lie.
    [AtLeast(0)] public float GemRushRoadStartSize; // The margin before a gem-rush road's first row.
    [Positive] public float GemRushRoadEndSize; // The margin after the last row of a gem-rush or bonus road.
    [NotEmpty] public GemsCirclePattern[] GemsCirclesPatterns = []; // The layouts of gem platforms, used in turn.
    [Positive] public float BeforeObstacleSegmentSize; // The empty road before an obstacle.
    [Positive] public float AfterObstacleSegmentSize; // The empty road after it.
    [Positive] public float ObstacleButtonSegmentSize; // The empty road before an obstacle with a button.

    public float GridCellsX; // The number of columns across the road.
    [Positive] public float GridSizeX; // From one column to the next.
    [Positive] public float GridSizeZ; // From one row to the next.
    public float GridSizeY; // From one layer to the next.

    [Positive] public float BeforeSlideSegmentSize; // The flat road before a fork.
    [Positive] public float AfterSlideSegmentSize; // The flat road after it.
    [Positive] public int CircleMobsAmount; // The number of mobs on a turntable.
    public float CircleMobDistance; // How far they stand from its middle.
    [Positive] public float CircleBeforeSegmentSize; // The empty road before a turntable.
    [Positive] public float CircleAfterSegmentSize; // The empty road after it.
    [Positive] public float LavaStepX; // The width of a lava cell.
    [Positive] public float LavaStepY; // The depth of a lava pit.

    public float HalfCircleSize => CircleSize * 0.5f;

    protected internal override void Check(SettingsCheck check) =>
        check.That(GridCellsX == RoadData.Columns, nameof(GridCellsX), $"must be {RoadData.Columns}, the width at which roads are drawn");
}
