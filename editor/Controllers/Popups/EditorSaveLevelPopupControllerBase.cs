namespace LevelEditor.Controllers.Popups;

/// <summary>
/// Saves the level, in either editor, and then does what the request asked, such as playing it; a save that the files
/// refuse does nothing more, for the refusal's dialog says why.
/// </summary>
public abstract class EditorSaveLevelPopupControllerBase : EditorBasePopupController<EditorSaveLevelPopupView>
{
    private Action? _callback;
    private bool _isRefused;

    protected EditorSaveLevelPopupControllerBase(EditorSaveLevelPopupView view) : base(view)
    {
        AddListener(EditorEvents.SaveLevelDialog, OnSaveLevelDialog);
        AddListener(EditorEvents.SaveRefused, () => _isRefused = true);
    }

    protected override void OnOkPressed()
    {
        _isRefused = false;
        DispatchEvent(EditorEvents.SaveLevel);
        View.Hide();
        var callback = _callback;
        _callback = null;
        if (!_isRefused)
            callback?.Invoke();
    }

    /// <summary>Makes the popup ready for the level shown, just before it shows.</summary>
    protected abstract void OnOpening();

    private void OnSaveLevelDialog(Action? callback)
    {
        _callback = callback;
        OnOpening();
        View.Show();
    }
}
