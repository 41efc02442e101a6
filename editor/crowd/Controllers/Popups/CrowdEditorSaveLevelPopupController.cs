namespace LevelEditorCrowd.Controllers.Popups;

/// <summary>Saves the crowd level, and then does what the request asked, such as playing it.</summary>
public sealed class CrowdEditorSaveLevelPopupController : EditorBasePopupController<EditorSaveLevelPopupView>
{
    private Action? _callback;

    public CrowdEditorSaveLevelPopupController(EditorSaveLevelPopupView view) : base(view)
    {
        View.SetTypesVisibility(false);
        View.LevelTypeChanged.AddListener(View.SelectLevelType);
        AddListener(EditorEvents.SaveLevelDialog, OnSaveLevelDialog);
    }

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
        View.Show();
    }
}
