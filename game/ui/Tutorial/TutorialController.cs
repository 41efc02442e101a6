/*
 * Picks a gesture hint and its place on the canvas from the game's events and hands both to the
 * view. Steering is shown before a run, tapping or swiping in fights, and a list of events takes
 * the hint away. Hints that pass through Show are suppressed in creative mode.
 */
namespace Game.Controllers.Canvas;

/// <summary>Shows the gesture that the moment calls for, and takes it away once it is too late for it.</summary>
public sealed class TutorialController : Controller
{
    private readonly TutorialView _view;
    private readonly GameModel _model;
    private readonly TutorialSettings _settings;
    private readonly QteFightingSettings _qteFightingSettings;

    /// <summary>
    /// Each of these means that the hinted gesture has been made or its moment has passed. An event
    /// that ends a hint belongs here, or the hint stays up until another replaces it.
    /// </summary>
    private readonly RirudEvent[] _hideEvents =
    [
        LevelEvents.Started, HeroEvents.Fatality, HeroEvents.BigFatality, BossEvents.Fatality, HeroEvents.Kick,
        BigBossEvents.Rage, BigBossEvents.Defeated, BigBossEvents.Punch, BigBossEvents.Missed,
    ];

    public TutorialController(TutorialView view, GameModel model, TutorialSettings settings, QteFightingSettings qteFightingSettings)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _qteFightingSettings = qteFightingSettings;

        AddListener(LevelEvents.Loaded, ShowSteering);
        AddListener(LevelEvents.Restart, ShowSteering);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(BigBossEvents.Attack, OnBigBossAttack);
        AddListener(BigBossEvents.Tired, ShowTapping);
        AddListener(QteEvents.Started, OnQteStarted);
        foreach (var hideEvent in _hideEvents)
            AddListener(hideEvent, view.Hide);
    }

    private void ShowSteering() => Show(TutorialType.FingerMoving, _settings.MovingPosition);

    private void ShowTapping() => Show(TutorialType.FastTapping, _settings.TapPosition);

    private void OnStartFighting()
    {
        // Where quick-time fighting is available, its own hints come from OnQteStarted, so the
        // general tapping hint is left out.
        if (_model.IsRegularLevel && !_qteFightingSettings.IsAvailable)
            ShowTapping();
    }

    private void OnBigBossAttack()
    {
        // The first two attacks teach one direction each, right and then left. Any other step
        // shows the hint for both directions.
        if (_model.BigBossTutorialStep == BigBossTutorialStep.FirstAttack)
            Show(TutorialType.SwipeRight, _settings.SwipeRightPosition);
        else if (_model.BigBossTutorialStep == BigBossTutorialStep.SecondAttack)
            Show(TutorialType.SwipeLeft, _settings.SwipeLeftPosition);
        else
            Show(TutorialType.SwipeLeftRight, _settings.LeftRightSwipePosition);
    }

    private void OnQteStarted()
    {
        // Once the model marks the fighting tutorial as completed, quick-time events bring up no
        // more hints.
        if (!_qteFightingSettings.IsTutorialAvailable || _model.IsFightingTutorialCompleted)
            return;

        // A type outside these three changes nothing, so a hint already on screen stays.
        if (_model.CurrentQteType == QteType.TapTap)
            Show(TutorialType.FastTapping, _settings.FightingTapPosition);
        else if (_model.CurrentQteType == QteType.SwipeLeft)
            Show(TutorialType.SwipeLeft, _settings.FightingSwipePosition);
        else if (_model.CurrentQteType == QteType.SwipeRight)
            Show(TutorialType.SwipeRight, _settings.FightingSwipePosition);
    }

    /// <summary>
    /// All hints go through here, so this one check covers creative mode, where a request hides
    /// whatever is up.
    /// </summary>
    private void Show(TutorialType type, Vector2 position)
    {
        if (type == TutorialType.None || App.IsCreativeMode)
            _view.Hide();
        else
            _view.Show(type, position);
    }
}
