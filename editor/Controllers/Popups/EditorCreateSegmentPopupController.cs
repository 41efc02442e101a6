namespace LevelEditor.Controllers.Popups;

/// <summary>Asks what kind of segment an add button makes; the kind chosen last is offered again.</summary>
public sealed class EditorCreateSegmentPopupController : Controller
{
    private readonly EditorCreateSegmentPopupView _view;
    private int _segmentIndex;
    private EditorSegmentType _segmentType;

    public EditorCreateSegmentPopupController(EditorCreateSegmentPopupView view)
    {
        _view = view;
        _view.TypeChanged.AddListener(type => _segmentType = (EditorSegmentType)type);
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
        DispatchEvent(EditorEvents.CreateSegment, new EditorCreateSegmentData(_segmentIndex, _segmentType));
        _view.Hide();
    }
}
