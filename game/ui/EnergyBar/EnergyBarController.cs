/*
 * Keeps a target share of the largest size, and moves the drawn share towards it on each Update.
 * Events of scale, walls and crowd recompute the target even while the bar is hidden, and only a
 * visible bar moves. Loading, restarting or going on to the next level resets everything, the
 * start of a level shows the bar, and failure or a boss hides it. The model's crowd mode selects
 * whether crowd or hero levels are read.
 */
namespace Game.Controllers.Canvas;

/// <summary>Shows how far the hero, or the crowd, has grown towards the largest size that the level allows.</summary>
public sealed class EnergyBarController : Controller, IUpdatable
{
    private readonly EnergyBarView _view;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;

    private readonly RirudEvent[] _hideEvents =
        [LevelEvents.Completed, BigBossEvents.Reached, BossEvents.Fatality, BossEvents.Reached, BossEvents.SwitchedToRagdoll];

    /// <summary>
    /// Both are shares of MaxLevel: the first is what the bar draws, the second is where it is
    /// heading.
    /// </summary>
    private float _currentProgress;
    private float _targetProgress;
    private bool _isVisible;

    public EnergyBarController(EnergyBarView view, GameModel model, CommonSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Next, ResetState);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(HeroEvents.ScaleChanged, UpdateTarget);
        AddListener(WallEvents.Break, UpdateTarget);
        AddListener(CrowdEvents.CrowdChanged, UpdateTarget);
        // Hides the view without clearing _isVisible, so Update goes on moving the progress,
        // unlike the events that go through Hide.
        AddListener(WallEvents.Smash, () => view.Hide());
        AddListener(LevelEvents.Failed, Hide);
        AddListener(GameEvents.Revive, OnRevive);
        AddListener(GameEvents.FastCompleteLevel, OnFastCompleteLevel);
        foreach (var hideEvent in _hideEvents)
            AddListener(hideEvent, Hide);
    }

    private float MaxLevel => _model.IsCrowdMode ? _model.CrowdMaxLevel : _model.HeroMaxLevel;

    public void Update(float dt)
    {
        // Once the two shares are equal there is nothing to redraw until an event changes the
        // target.
        if (!_isVisible || _currentProgress == _targetProgress)
            return;

        _currentProgress = Maths.SmoothStep(_currentProgress, _targetProgress, _settings.EnergyProgressLerpFactor);
        _view.SetProgress(_currentProgress);
    }

    protected override void OnInitialized() => ResetState();

    protected override void OnDisabled() => _view.Hide(immediate: true);

    private void ResetState()
    {
        _isVisible = false;
        _currentProgress = _targetProgress = 0;
        // PowerBarController writes this same model value during a fight; here it is cleared for
        // the new attempt.
        _model.HeroPower = 0;
        _view.SetProgress(0);
        _view.Hide(immediate: true);
    }

    private void OnLevelStarted()
    {
        if (_model.IsGemRushMode || App.IsCreativeMode)
            return;

        Show();
        // A level without a maximum leaves the crown where it was, which also avoids a division by
        // zero. A target of 30 with a maximum of 40 puts the crown at 0.75 of the bar's width.
        if (MaxLevel > 0)
            _view.SetCrownPosition((_model.IsCrowdMode ? _model.CrowdTargetLevel : _model.HeroTargetLevel) / MaxLevel);
    }

    private void OnRevive(FailType failType)
    {
        // After a lost fight the bar stays hidden, as it was already put away when the boss was
        // reached.
        if (!failType.IsLostFight())
            Show();
    }

    private void OnFastCompleteLevel()
    {
        UpdateTarget();
        Hide();
    }

    private void UpdateTarget() => _targetProgress = (_model.IsCrowdMode ? _model.CrowdLevel : _model.HeroLevel) / MaxLevel;

    private void Show()
    {
        _isVisible = true;
        _view.Show();
    }

    private void Hide()
    {
        _isVisible = false;
        _view.Hide();
    }
}
