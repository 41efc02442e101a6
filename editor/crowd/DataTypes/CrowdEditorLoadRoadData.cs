namespace LevelEditorCrowd.DataTypes;

/// <summary>The road segment that asked, by its road's id, and the kind of road it is to show.</summary>
public sealed record CrowdEditorLoadRoadData(int Id, CrowdRoadType Type);
