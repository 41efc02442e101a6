/*
 * Connects the view's two signals to the popup's outcome: accepting hides the popup and runs the
 * callback from PopupData, while cancelling only hides it.
 */
namespace Game.Controllers.Popups;

/// <summary>Runs its opener's callback after a watched video.</summary>
public sealed class FreeUpgradePopupController : BasePopupController<FreeUpgradePopupData>
{
    private readonly FreeUpgradePopupView _view;

    public FreeUpgradePopupController(FreeUpgradePopupView view) : base(view)
    {
        _view = view;
        view.UpgradePressed.AddListener(OnUpgradePressed);
        view.CancelPressed.AddListener(view.Hide);
    }

    protected override void OnShowPopup() => _view.Show();

    private void OnUpgradePressed()
    {
        // Hidden first, so the callback starts with this popup already told to close.
        _view.Hide();
        PopupData.Callback();
    }
}
