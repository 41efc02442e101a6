namespace LevelEditor.Controllers.Popups;

/// <summary>The road editor's create popup, whose buttons stand for the segment kinds in their order.</summary>
public sealed class EditorCreateSegmentPopupController(EditorCreateSegmentPopupView view) : EditorCreateSegmentPopupControllerBase(view)
{
    protected override void CreateSegment(int index, int type) =>
        DispatchEvent(EditorEvents.CreateSegment, new EditorCreateSegmentData(index, (EditorSegmentType)type));
}
