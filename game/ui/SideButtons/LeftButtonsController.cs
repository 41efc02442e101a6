/*
 * Shows the left-hand buttons when a level is loaded or restarted, and hides them when the run
 * starts or the level is completed by the fast way.
 */
namespace Game.Controllers.Canvas;

/// <summary>Keeps the left-hand buttons on the start screen only.</summary>
public sealed class LeftButtonsController : Controller
{
    private readonly LeftButtonsView _view;

    public LeftButtonsController(LeftButtonsView view)
    {
        _view = view;

        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Started, Hide);
        AddListener(GameEvents.FastCompleteLevel, Hide);
    }

    private void Show() => _view.Show();

    private void Hide() => _view.Hide();
}
