/*
 * Shows the restart button at the start of a run, in developer builds outside creative mode, and
 * hides it at a boss, a failure or a smashed wall. A click dispatches the restart event, which
 * this controller also listens to, so the button hides itself by the same path as any other
 * restart.
 */
namespace Game.Controllers.Canvas;

/// <summary>Lets developers start over while the hero is on the road.</summary>
public sealed class RestartButtonController : Controller
{
    private readonly RestartButtonView _view;

    public RestartButtonController(RestartButtonView view)
    {
        _view = view;

        view.Clicked.AddListener(OnClicked);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(BossEvents.Reached, Hide);
        AddListener(BigBossEvents.Reached, Hide);
        AddListener(LevelEvents.Restart, Hide);
        AddListener(LevelEvents.Failed, Hide);
        AddListener(WallEvents.Smash, Hide);
    }

    private void OnLevelStarted()
    {
        if (App.IsDevVersion && !App.IsCreativeMode)
            _view.Show();
    }

    private void OnClicked()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        DispatchEvent(LevelEvents.Restart);
    }

    private void Hide() => _view.Hide();
}
