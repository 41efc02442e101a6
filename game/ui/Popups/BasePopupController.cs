namespace Game.Controllers.Popups;

/// <summary>What every popup's controller shares: its payload, whether it is open, and closing on a restart.</summary>
public abstract class BasePopupController<T> : Controller, IBasePopupController where T : BasePopupData
{
    private readonly BasePopupView _view;

    protected BasePopupController(BasePopupView view)
    {
        _view = view;
        view.PopupHidden.AddListener(Cancel);
        AddListener(LevelEvents.Restart, CloseOnRestart);
    }

    public virtual bool IsShowed { get; private set; }

    /// <summary>The payload of the last show; null for a popup that takes none.</summary>
    protected T PopupData { get; private set; } = null!;

    public virtual void ShowPopup(BasePopupData? data)
    {
        IsShowed = true;
        PopupData = (T)data!;
        OnShowPopup();
    }

    protected abstract void OnShowPopup();

    /// <summary>A restart is closing the open popup: undo what its own closing would have undone.</summary>
    protected virtual void OnClosedByRestart()
    {
    }

    /// <summary>Lets whoever waits for the popup go on, without touching the view.</summary>
    protected void Cancel() => IsShowed = false;

    private void CloseOnRestart()
    {
        if (!_view.Node.ActiveSelf)
            return;

        _view.Hide();
        OnClosedByRestart();
    }
}
