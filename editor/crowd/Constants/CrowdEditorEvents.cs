namespace LevelEditorCrowd.Constants;

/// <summary>The events of the crowd editor's own; the rest it shares with the road editor.</summary>
public static class CrowdEditorEvents
{
    public static readonly RirudEvent<CrowdEditorSegmentData> CreateSegment = new();
    public static readonly RirudEvent<CrowdLevelObjectType> ToolChanged = new();
    public static readonly RirudEvent PointerEnter = new();
    public static readonly RirudEvent PointerExit = new();
    public static readonly RirudEvent<Vector3> PointerMoved = new(); // The snapped cursor, in the world.
    public static readonly ObjectEvent ObjectSelected = new();
    public static readonly ObjectEvent ObjectCreated = new();
    public static readonly RirudEvent ResetSelection = new();
    public static readonly IntEvent LoadRoadDialog = new(); // The asking road's id.
    public static readonly RirudEvent<CrowdEditorLoadRoadData> LoadRoad = new();
    public static readonly RirudEvent<CrowdEditorRoadController> SaveRoad = new(); // A road's own Save: that road alone, into the file.

    /// <summary>An event about one placed object.</summary>
    public sealed class ObjectEvent : RirudEvent<CrowdEditorCanvasObject>;
}
