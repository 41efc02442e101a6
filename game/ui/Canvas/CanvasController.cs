namespace Game.Controllers.Canvas;

/// <summary>Keeps the tap area up until the run starts, and reports presses on it.</summary>
public sealed class CanvasController : Controller
{
    private const int StartGrant = 50000;

    private readonly CanvasView _view;

    private bool hasReward;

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
        if (hasReward || !SDKManager.Instance.IsTestPackage)
            return;

        // The publisher's test packages start rich, once for each launch.
        hasReward = true;
        DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, StartGrant, Vector3.Zero));
    }

    private void OnLevelStarted() => _view.HideScreenButton();

    private void OnLevelRestart() => _view.ShowScreenButton();
}
