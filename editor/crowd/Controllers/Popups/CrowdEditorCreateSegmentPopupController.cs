namespace LevelEditorCrowd.Controllers.Popups;

/// <summary>Asks what kind of segment an add button makes, a road or a circle; the kind chosen last is offered again.</summary>
public sealed class CrowdEditorCreateSegmentPopupController : Controller
{
    private readonly EditorCreateSegmentPopupView _view;
    private int _segmentIndex;
    private CrowdLevelSegmentType _segmentType = CrowdLevelSegmentType.Road;

    public CrowdEditorCreateSegmentPopupController(EditorCreateSegmentPopupView view)
    {
        _view = view;
        _view.TypeChanged.AddListener(index => _segmentType = (CrowdLevelSegmentType)index);
        _view.CreatePressed.AddListener(OnCreatePressed);
        _view.CancelPressed.AddListener(_view.Hide);
        AddListener(EditorEvents.CreateSegmentDialog, OnCreateSegmentDialog);
    }

    private void OnCreateSegmentDialog(int index)
    {
        _segmentIndex = index;
        _view.Show();
    }

    private void OnCreatePressed()
    {
        DispatchEvent(CrowdEditorEvents.CreateSegment, new CrowdEditorSegmentData(_segmentIndex, _segmentType, -1));
        _view.Hide();
    }
}
