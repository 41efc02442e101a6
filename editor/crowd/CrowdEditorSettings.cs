namespace LevelEditorCrowd;

/// <summary>The measures, footprints and templates of the crowd-level editor. Its road must be the game's crowd road.</summary>
public sealed class CrowdEditorSettings : SettingsRecord
{
    /// <summary>The obstacle kinds above this one are the small ones, which may stand off the centre line.</summary>
    public const int LargestWideObstacle = 5;

    [Positive] public float CanvasScale; // Screen pixels per unit, for the frames of placed objects and of the cursor.
    [Positive] public float RoadStepCanvasSizeZ; // The height of a road's click area per road step, in screen pixels.
    [Positive] public float RoadSizeX; // The width of a crowd road, in units.
    [Positive] public float RoadStepSizeZ; // The length of one road step, in units.
    [Positive] public int MinRoadSteps; // The shortest road.
    [Positive] public int MaxRoadSteps; // The longest.
    [Positive] public int DefaultRoadSteps; // A new road's length.
    public Vector3 MultiplierSize; // The footprints, in units: x across the road, z along it.
    public Vector3 ObstacleSize;
    public Vector3 SmallObstacleSize;
    public Vector3 ColumnsSize;
    public Vector3 PainterSize;
    public Vector3 GemSize;
    [Required] public Template<CrowdEditorMultiplierView> MultiplierPrefab = null!;
    [Required] public Template<CrowdEditorColumnsView> ColumnsPrefab = null!;
    [Required] public Template<CrowdEditorPainterView> PainterPrefab = null!;
    [Required] public Template<CrowdEditorObstacleView> ObstaclePrefab = null!;
    [Required] public Template<CrowdEditorMemberView> MemberPrefab = null!; // One figure of a column.
    [Required] public Template<EditorGemView> GemPrefab = null!;
    [Required] public Template<CrowdEditorCanvasObject> CanvasObjectPrefab = null!; // The clickable frame over a placed object.
    [Required] public Template<EditorRoadView> SegmentPrefab = null!; // A road segment's road.
    [Required] public Template<CrowdEditorRoadCanvasView> SegmentCanvasPrefab = null!; // Its controls.
    [Required] public Template<CrowdEditorCircleView> CirclePrefab = null!;
    [Required] public Template<CrowdEditorCircleCanvasView> CircleCanvasPrefab = null!;
    [Required] public Template<CrowdEditorAddButtonView> AddButtonPrefab = null!;

    /// <summary>The footprint of an object kind; an obstacle's depends on its kind.</summary>
    public Vector3 GetSelectorSize(CrowdLevelObjectType type, int subType) => type switch
    {
        CrowdLevelObjectType.Multiplier => MultiplierSize,
        CrowdLevelObjectType.Obstacle => subType > LargestWideObstacle ? SmallObstacleSize : ObstacleSize,
        CrowdLevelObjectType.Columns => ColumnsSize,
        CrowdLevelObjectType.Painter => PainterSize,
        CrowdLevelObjectType.Gem => GemSize,
        _ => Vector3.Zero,
    };

    protected override void Check(SettingsCheck check)
    {
        var crowd = check.Other<CrowdModeSettings>();
        check.That(RoadStepSizeZ == crowd.RoadStepSizeZ, nameof(RoadStepSizeZ), "must be the crowd road's step");
        check.That(RoadSizeX >= 2 * crowd.MaxMoveOffsetX, nameof(RoadSizeX), "must be as wide as the hero steers on a crowd road");
        check.That(MathF.Abs(RoadStepCanvasSizeZ - CanvasScale * RoadStepSizeZ) < 1e-3f, nameof(RoadStepCanvasSizeZ),
            "must be a road step at CanvasScale, the work area's scale");
        check.That(MinRoadSteps <= DefaultRoadSteps && DefaultRoadSteps <= MaxRoadSteps, nameof(DefaultRoadSteps),
            "must lie between MinRoadSteps and MaxRoadSteps");
        foreach (var (name, size) in Footprints())
        {
            check.That(size.X > 0 && size.X <= RoadSizeX && size.Z > 0 && size.Z <= RoadStepSizeZ * MinRoadSteps, name,
                "must fit on the shortest road");
        }
    }

    private IEnumerable<(string, Vector3)> Footprints() =>
    [
        (nameof(MultiplierSize), MultiplierSize), (nameof(ObstacleSize), ObstacleSize), (nameof(SmallObstacleSize), SmallObstacleSize),
        (nameof(ColumnsSize), ColumnsSize), (nameof(PainterSize), PainterSize), (nameof(GemSize), GemSize),
    ];
}
