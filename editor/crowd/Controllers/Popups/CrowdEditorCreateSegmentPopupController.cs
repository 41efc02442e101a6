namespace LevelEditorCrowd.Controllers.Popups;

/// <summary>The crowd editor's create popup: its road button makes a road, its circle button a multipliers circle.</summary>
public sealed class CrowdEditorCreateSegmentPopupController(EditorCreateSegmentPopupView view) : EditorCreateSegmentPopupControllerBase(view)
{
    protected override void CreateSegment(int index, int type) =>
        DispatchEvent(CrowdEditorEvents.CreateSegment, new CrowdEditorSegmentData(index, (CrowdLevelSegmentType)type, -1));
}
