/*
 * Holds one pending action at a time: a new request replaces it, and one without an action shows
 * no cancel button.
 */
namespace LevelEditor.Controllers.Popups;

/// <summary>Asks the question of the last dialog request, and on OK does what that request asked.</summary>
public sealed class EditorDialogPopupController : Controller
{
    private readonly EditorDialogPopupView _view;
    private Action? _callback;

    public EditorDialogPopupController(EditorDialogPopupView view)
    {
        _view = view;
        _view.OkPressed.AddListener(OnOkPressed);
        _view.CancelPressed.AddListener(_view.Hide);
        AddListener(EditorEvents.ShowDialog, OnShowDialog);
    }

    private void OnShowDialog(EditorDialogData data)
    {
        _view.SetMessage(data.Message);
        _view.SetCancelVisible(data.Callback != null);
        _view.Show();
        _callback = data.Callback;
    }

    private void OnOkPressed()
    {
        _view.Hide();
        // Emptied before the call, since the action may raise another dialog, whose own callback
        // would be wiped if the field were cleared afterwards.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
