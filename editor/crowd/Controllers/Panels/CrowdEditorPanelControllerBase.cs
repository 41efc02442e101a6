namespace LevelEditorCrowd.Controllers.Panels;

/// <summary>
/// A property panel for one kind of object: shown while an object of its kind is selected, it gives new objects of that
/// kind their first values and applies its widgets' changes to the selected one.
/// </summary>
public abstract class CrowdEditorPanelControllerBase<TView, TPreview> : Controller
    where TView : UiComponent
    where TPreview : Component
{
    private readonly TView _panelView;
    private readonly CrowdLevelObjectType _type;
    private CrowdEditorCanvasObject? _canvasObject;

    protected CrowdEditorPanelControllerBase(TView panelView, CrowdLevelObjectType type, bool isHidden)
    {
        _panelView = panelView;
        _type = type;
        if (isHidden)
            _panelView.Node.SetActive(false);
        AddListener(CrowdEditorEvents.ObjectSelected, OnObjectSelected);
        AddListener(CrowdEditorEvents.ObjectCreated, OnObjectCreated);
        AddListener(CrowdEditorEvents.ResetSelection, OnResetSelection);
    }

    protected TView PanelView => _panelView;

    protected abstract void UpdateValues(TPreview preview);

    protected abstract void SetInitialValues(TPreview preview);

    /// <summary>Applies a widget's change to the selected object, whose road then knows that it changed.</summary>
    protected void Apply(Action<TPreview> change)
    {
        if (_canvasObject is not { TargetObject: TPreview preview } selected)
            return;

        change(preview);
        selected.DispatchChanged();
    }

    private void OnObjectSelected(CrowdEditorCanvasObject selected)
    {
        if (selected.Type != _type || selected.TargetObject is not TPreview preview)
        {
            OnResetSelection();
            return;
        }

        _canvasObject = selected;
        _panelView.Node.SetActive(true);
        UpdateValues(preview);
    }

    private void OnObjectCreated(CrowdEditorCanvasObject created)
    {
        if (created.Type == _type && created.TargetObject is TPreview preview)
            SetInitialValues(preview);
    }

    private void OnResetSelection()
    {
        _canvasObject = null;
        _panelView.Node.SetActive(false);
    }
}
