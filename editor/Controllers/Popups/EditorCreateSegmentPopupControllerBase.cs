namespace LevelEditor.Controllers.Popups;

/// <summary>
/// Asks what kind of segment an add button makes, a road or a circle, in either editor; the kind chosen last is offered
/// again. Each editor says what it asks its level for.
/// </summary>
public abstract class EditorCreateSegmentPopupControllerBase : Controller
{
    private readonly EditorCreateSegmentPopupView _view;
    private int _segmentIndex;
    private int _segmentType; // The button's place: 0 a road, 1 a circle.

    protected EditorCreateSegmentPopupControllerBase(EditorCreateSegmentPopupView view)
    {
        _view = view;
        _view.TypeChanged.AddListener(type => _segmentType = type);
        _view.CreatePressed.AddListener(OnCreatePressed);
        _view.CancelPressed.AddListener(_view.Hide);
        AddListener(EditorEvents.CreateSegmentDialog, OnCreateSegmentDialog);
    }

    /// <summary>Asks for a segment of the kind at that button's place, at this place in the level.</summary>
    protected abstract void CreateSegment(int index, int type);

    private void OnCreateSegmentDialog(int index)
    {
        _segmentIndex = index;
        _view.Show();
    }

    private void OnCreatePressed()
    {
        CreateSegment(_segmentIndex, _segmentType);
        _view.Hide();
    }
}
