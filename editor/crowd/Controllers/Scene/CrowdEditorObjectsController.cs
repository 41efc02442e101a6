/*
 * Keeps the selected object in step with the selection events and moves the placement frame with
 * the pointer. Selecting an object first unmarks the previous one, so at most one is held here.
 * The frame is visible only while a tool is active and the pointer is over a road; tool changes
 * and pointer enter and exit events each re-evaluate that.
 */
namespace LevelEditorCrowd.Controllers.Scene;

/// <summary>The one selection across the level, deletion by Backspace, and the cursor's frame of what a click would place.</summary>
public sealed class CrowdEditorObjectsController : Controller, IUpdatable
{
    private readonly CrowdEditorSelectorView _selectorView;
    private readonly CrowdEditorModel _model;
    private readonly CrowdEditorSettings _settings;
    private readonly CrowdEditorCameraService _cameraService;
    private CrowdEditorCanvasObject? _selectedObject;
    /// <summary>
    /// Kept up to date even with no tool active, so that choosing a tool while the pointer is over
    /// a road shows the frame at once.
    /// </summary>
    private bool _isPointerUnderRoad;

    public CrowdEditorObjectsController(CrowdEditorSelectorView selectorView, CrowdEditorModel model, CrowdEditorSettings settings, CrowdEditorCameraService cameraService)
    {
        _selectorView = selectorView;
        _model = model;
        _settings = settings;
        _cameraService = cameraService;
        _selectorView.Node.SetActive(false);
        AddListener(CrowdEditorEvents.ToolChanged, OnToolChanged);
        AddListener(CrowdEditorEvents.PointerEnter, OnPointerEnter);
        AddListener(CrowdEditorEvents.PointerExit, OnPointerExit);
        AddListener(CrowdEditorEvents.PointerMoved, OnPointerMoved);
        AddListener(CrowdEditorEvents.ObjectSelected, OnObjectSelected);
        AddListener(CrowdEditorEvents.ResetSelection, ResetSelection);
    }

    public CrowdEditorCanvasObject? SelectedObject => _selectedObject;

    public void Update(float dt)
    {
        if (!Input.WasKeyPressed(Key.Backspace) || _selectedObject is not { } selected)
            return;

        // The event goes out before the object is destroyed, so the property panels drop their
        // reference first. It also empties the field here, which is why the object is held in a
        // local.
        DispatchEvent(CrowdEditorEvents.ResetSelection);
        selected.Destroy();
    }

    public bool IsSelectorAvailable() => _model.ActiveTool != CrowdLevelObjectType.Unknown;

    private void ResetSelection()
    {
        if (_selectedObject is { } selected)
            selected.IsSelected = false;
        _selectedObject = null;
    }

    private void OnObjectSelected(CrowdEditorCanvasObject selected)
    {
        // Calls the method and does not dispatch the event, which would also reach the panels and
        // could hide the one just opened for this object.
        ResetSelection();
        _selectedObject = selected;
        selected.IsSelected = true;
    }

    private void OnToolChanged()
    {
        if (!IsSelectorAvailable())
        {
            _selectorView.Node.SetActive(false);
            return;
        }

        // The tool's X and Z extents become the frame's width and height, as the road is seen from
        // the top: 2 by 3 at a canvas scale of 10 gives 20 by 30.
        var size = _settings.GetSelectorSize(_model.ActiveTool, 0) * _settings.CanvasScale;
        _selectorView.SetSize(size.X, size.Z);
        _selectorView.Node.SetActive(_isPointerUnderRoad);
    }

    private void OnPointerEnter()
    {
        _isPointerUnderRoad = true;
        _selectorView.Node.SetActive(IsSelectorAvailable());
    }

    private void OnPointerExit()
    {
        _isPointerUnderRoad = false;
        _selectorView.Node.SetActive(false);
    }

    private void OnPointerMoved(Vector3 position)
    {
        if (IsSelectorAvailable())
            _selectorView.Rect.Position = new Vector3(_cameraService.WorldToCanvasPosition(EditorCameraType.Top, position), 0);
    }
}
