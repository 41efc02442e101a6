/*
 * Shows the settings button when a level is loaded or restarted and hides it when the run starts.
 * In creative mode the same two events hide it at once instead. A click opens the settings popup
 * and then announces the button press to the rest of the game.
 */
namespace Game.Controllers.Canvas;

/// <summary>Gives the way to the settings between runs.</summary>
public sealed class SettingsButtonController : Controller
{
    private readonly SettingsButtonView _view;
    private readonly IPopupsManager _popupsManager;

    public SettingsButtonController(SettingsButtonView view, IPopupsManager popupsManager)
    {
        _view = view;
        _popupsManager = popupsManager;

        view.Clicked.AddListener(OnClicked);
        AddListener(LevelEvents.Loaded, UpdateVisibility);
        AddListener(LevelEvents.Restart, UpdateVisibility);
        AddListener(LevelEvents.Started, () => view.Hide());
    }

    private void UpdateVisibility()
    {
        if (App.IsCreativeMode)
            _view.Hide(immediate: true);
        else
            _view.Show();
    }

    private void OnClicked()
    {
        _popupsManager.ShowPopup(PopupType.Settings);
        DispatchEvent(GameEvents.ButtonClicked);
    }
}
