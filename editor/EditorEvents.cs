namespace LevelEditor;

/// <summary>The events of the editors' controllers. Only the game's level request leaves the editor's context.</summary>
public static class EditorEvents
{
    public static readonly RirudEvent StartSimulation = new();
    public static readonly RirudEvent SimulationStarted = new(); // Heard by nothing.
    public static readonly RirudEvent StopSimulation = new();
    public static readonly RirudEvent NewLevelDialog = new();
    public static readonly RirudEvent OpenLevelDialog = new();
    public static readonly ActionEvent SaveLevelDialog = new(); // With what to do once saved, or nothing.
    public static readonly RirudEvent ClearLevel = new();
    public static readonly RirudEvent NewLevel = new();
    public static readonly RirudEvent SaveLevel = new();
    public static readonly RirudEvent<EditorLevelData> LoadLevel = new();
    public static readonly RirudEvent LevelLoaded = new();
    public static readonly RirudEvent LevelSaved = new();
    public static readonly RirudEvent<string> Saved = new(); // What reached the files, in a designer's words.
    public static readonly RirudEvent<string> SaveRefused = new(); // Why the files refused a save; the catalogue is as before it.
    public static readonly IntEvent CreateSegmentDialog = new(); // The new segment's place.
    public static readonly RirudEvent<EditorCreateSegmentData> CreateSegment = new();
    public static readonly RirudEvent SegmentCreated = new();
    public static readonly RirudEvent SegmentRemoved = new();
    public static readonly RirudEvent SegmentChanged = new();
    public static readonly RirudEvent<EditorTool> ToolChanged = new();
    public static readonly RirudEvent LevelSizeChanged = new();
    public static readonly RirudEvent SnapSettingsChanged = new();
    public static readonly RirudEvent<EditorDialogData> ShowDialog = new();
}
