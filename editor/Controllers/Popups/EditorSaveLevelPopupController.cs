namespace LevelEditor.Controllers.Popups;

/// <summary>Saves the level under the type chosen, and then does what the request asked, such as playing it.</summary>
public sealed class EditorSaveLevelPopupController : EditorBasePopupController<EditorSaveLevelPopupView>
{
    private readonly EditorModel _model;
    private Action? _callback;

    public EditorSaveLevelPopupController(EditorSaveLevelPopupView view, EditorModel model) : base(view)
    {
        _model = model;
        View.LevelTypeChanged.AddListener(OnLevelTypeChanged);
        AddListener(EditorEvents.SaveLevelDialog, OnSaveLevelDialog);
    }

    public void SetTypesVisibility(bool visible) => View.SetTypesVisibility(visible);

    protected override void OnOkPressed()
    {
        DispatchEvent(EditorEvents.SaveLevel);
        View.Hide();
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    private void OnSaveLevelDialog(Action? callback)
    {
        _callback = callback;
        View.SelectLevelType(_model.LevelType);
        View.Show();
    }

    /// <summary>Takes effect at once, and stays if the popup is then cancelled.</summary>
    private void OnLevelTypeChanged(LevelType type)
    {
        _model.LevelType = type;
        View.SelectLevelType(type);
    }
}
