namespace Game.Controllers.Canvas;

/// <summary>Keeps the tap area up until the run starts, and reports presses on it.</summary>
public sealed class CanvasController : Controller
{
    private readonly CanvasView _view;

    public CanvasController(CanvasView view)
    {
        _view = view;
        view.ScreenPressed.AddListener(OnScreenClicked);
        AddListener(LevelEvents.Load, OnLoadLevel);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(LevelEvents.Restart, OnLevelRestart);
    }

    private void OnScreenClicked() => DispatchEvent(GameEvents.ScreenClicked);

    private void OnLoadLevel()
    {
        _view.ShowScreenButton();
    }

    private void OnLevelStarted() => _view.HideScreenButton();

    private void OnLevelRestart() => _view.ShowScreenButton();
}
