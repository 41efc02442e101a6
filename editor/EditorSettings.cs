namespace LevelEditor;

/// <summary>The measures, limits and templates of the road-level editor. The grid must be the game's, or a level would play otherwise than drawn.</summary>
public sealed class EditorSettings : SettingsRecord
{
    private const int MobColorCount = 3;

    [MinCount(MobColorCount)] public Color[] MobColors = []; // The markers of mobs A, B and C.
    [Positive] public int EmptyTrackSize; // The segments of a new level.
    public float NavigationLerpFactor; // Not read.
    [Positive] public float SegmentStepX; // Across the road, one road step: four columns.
    [Positive] public float SegmentStepY; // One height layer.
    [Positive] public float SegmentStepZ; // Along the road, one road step: four rows.
    [Positive] public int MaxX; // The columns of a road's grid.
    [Positive] public int MaxY; // Its height layers.
    [Positive] public int MaxZ; // Its rows in one road step.
    [Positive] public int MinSegmentRows; // The shortest road, in steps.
    [Positive] public int MaxSegmentRows; // The longest.
    [Positive] public int DefaultSegmentRows; // A new road's length.
    [Positive] public int LavaGridStep; // Grid cells from one lava cell to the next, each way.
    [Positive] public float LavaStepX; // The width of a lava cell.
    [Positive] public float LavaStepY; // The depth of a lava pit.
    [Positive] public float LavaStepZ; // The length of a lava cell.
    [Required] public Template<EditorMobView> MobPrefab = null!; // A mob's marker.
    [Required] public Template<EditorGemView> GemPrefab = null!; // A gem's marker.
    [Required] public Template<EditorKeyView> KeyPrefab = null!; // A key's marker.
    [Required] public Template<LavaView> LavaPrefab = null!; // The lava of a road segment.
    [Required] public Template<EditorRoadView> SegmentPrefab = null!; // A road segment.
    [Required] public Template<EditorRoadCanvasView> SegmentCanvasPrefab = null!; // A road segment's buttons.
    [Required] public Template<EditorCircleView> CirclePrefab = null!; // A circle segment.
    [Required] public Template<EditorCircleCanvasView> CircleCanvasPrefab = null!; // A circle segment's buttons.
    [Required] public Template<EditorButton> AddButtonPrefab = null!; // The button that adds a segment.
    [Required] public Template<EditorCellButton> CellButton = null!; // A cell of the grid.

    protected override void Check(SettingsCheck check)
    {
        var grid = check.Other<BuildLevelSettings>();
        check.That(MaxX == RoadData.Columns, nameof(MaxX), $"must be {RoadData.Columns}, the width at which roads are drawn");
        check.That(MaxY == 1, nameof(MaxY), "must be 1: the road files draw one layer");
        check.That(MaxZ == RoadData.CellsPerStep, nameof(MaxZ), $"must be {RoadData.CellsPerStep}, the rows in a road step");
        check.That(LavaGridStep == RoadData.CellsPerStep, nameof(LavaGridStep), $"must be {RoadData.CellsPerStep}: a lava cell is one road step");
        check.That(Same(SegmentStepX, grid.GridSizeX * RoadData.CellsPerStep), nameof(SegmentStepX), "must be four of the game's columns");
        check.That(Same(SegmentStepZ, grid.GridSizeZ * RoadData.CellsPerStep), nameof(SegmentStepZ), "must be four of the game's rows");
        check.That(Same(LavaStepX, grid.LavaStepX), nameof(LavaStepX), "must be the game's");
        check.That(Same(LavaStepY, grid.LavaStepY), nameof(LavaStepY), "must be the game's");
        check.That(Same(LavaStepZ, SegmentStepZ), nameof(LavaStepZ), "must be one road step");
        check.That(MinSegmentRows <= DefaultSegmentRows && DefaultSegmentRows <= MaxSegmentRows, nameof(DefaultSegmentRows),
            "must lie between MinSegmentRows and MaxSegmentRows");
    }

    private static bool Same(float a, float b) => MathF.Abs(a - b) < 1e-4f;
}
