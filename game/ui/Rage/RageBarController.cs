/*
 * Turns good and bad play into a target between 0 and 1, and moves the shown bar towards it in
 * Update. When Raise brings the target to the top, or rage is purchased, StartRage sets the
 * model's IsRageMode, and Update then calls BurnDown until the time is up. IsRageMode thus
 * switches the bar between filling and draining, and Raise and Lower do nothing while it is set.
 * ResetState works out the step sizes for the level, so it has to run before play begins.
 */
namespace Game.Controllers.Canvas;

/// <summary>Fills with good play and drains with mistakes; when full, it starts rage and times it.</summary>
public sealed class RageBarController : Controller, IUpdatable
{
    /// <summary>The steps seldom add up to exactly 1.</summary>
    private const float Tolerance = 0.0001f;

    private readonly RageBarView _view;
    private readonly GameModel _model;
    private readonly RageSettings _settings;
    private readonly LevelUtil _levelUtil;
    private bool _isRageAvailable;
    /// <summary>
    /// What the bar shows now. It trails _targetProgress, which holds what play has earned, so each
    /// gain slides in over several frames.
    /// </summary>
    private float _currentProgress;
    private float _targetProgress;
    private float _timer;
    private float _increaseStep;
    private float _decreaseStep;
    private float _duration;

    public RageBarController(RageBarView view, GameModel model, RageSettings settings, LevelUtil levelUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _levelUtil = levelUtil;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(HeroEvents.ScaleIncreased, Raise);
        AddListener(GameEvents.GemCollected, OnGemCollected);
        AddListener(HeroEvents.ScaleDecreased, Lower);
        AddListener(GameEvents.CollideObstacle, Lower);
        AddListener(LavaEvents.Damage, Lower);
        AddListener(BossEvents.Reached, OnRoadEnded);
        AddListener(BigBossEvents.Reached, OnRoadEnded);
        AddListener(GemRushEvents.ChestReached, OnRoadEnded);
        AddListener(LevelEvents.Failed, () => view.Hide());
        AddListener(GameEvents.Revive, OnRevive);
        AddListener(RageModeEvents.Purchased, OnPurchased);
    }

    private bool IsFilling => _isRageAvailable && !_model.IsRageMode;

    public void Update(float dt)
    {
        if (_isRageAvailable && _model.IsRageMode)
            BurnDown(dt);
        else if (_isRageAvailable && _currentProgress != _targetProgress)
            ShowProgress(Maths.Lerp(_currentProgress, _targetProgress, _settings.ProgressLerpSpeed));

        if (Input.WasKeyPressed(Key.T))
            Raise();
    }

    private void ResetState()
    {
        // Gem rush ignores the level threshold, but not the IsAvailable setting.
        _isRageAvailable = _settings.IsAvailable && (_model.IsGemRushMode || _levelUtil.GetLevelNumber() >= _settings.AvailableFromLevel);

        var stepsToFill = _model.IsGemRushMode
            ? _settings.GemsPercentForRage * _model.GemsInLevel
            : _model.MaxMobsInLevel - _settings.MinMobsForRageCollect;
        // With 12 mobs and a minimum of 2, ten steps fill the bar at 0.1 each. If the count is
        // zero or less, a single step fills it, which also avoids a division by zero.
        _increaseStep = stepsToFill > 0 ? 1 / stepsToFill : 1;
        _decreaseStep = _increaseStep * _settings.ProgressDecreaseStepMultiplier;

        _targetProgress = _timer = 0;
        _model.IsRageMode = false;
        _view.Hide(immediate: true);
        // Sets the shown value along with the target, so the bar does not slide down from the last
        // run's level.
        ShowProgress(0);
    }

    private void OnLevelStarted()
    {
        if (_isRageAvailable)
            _view.Show();
        else
            _view.Hide(immediate: true);
    }

    private void OnGemCollected()
    {
        if (_model.IsGemRushMode)
            Raise();
    }

    private void OnRoadEnded()
    {
        // The check keeps Exit from being dispatched when no rage was running.
        if (_model.IsRageMode)
            EndRage();
        _view.Hide();
    }

    private void OnRevive(FailType failType)
    {
        if (!failType.IsLostFight())
            _view.Show();
    }

    private void OnPurchased()
    {
        // Jumps to full at once, where a bar filled by play would still be sliding up.
        ShowProgress(1);
        StartRage(_settings.RageLongDuration);
    }

    private void Raise()
    {
        if (!IsFilling)
            return;

        // Needs no upper clamp, because reaching the top calls StartRage, which sets the target to
        // exactly 1.
        _targetProgress += _increaseStep;
        if (_targetProgress >= 1 - Tolerance)
            StartRage(_settings.RageDuration);
    }

    private void Lower()
    {
        if (IsFilling)
            _targetProgress = Maths.Clamp01(_targetProgress - _decreaseStep);
    }

    /// <summary>
    /// Does not set _timer: it counts on the 0 that ResetState and EndRage leave behind.
    /// </summary>
    private void StartRage(float duration)
    {
        _targetProgress = 1;
        _duration = duration;
        _model.IsRageMode = true;
        DispatchEvent(GameEvents.Flash);
        DispatchEvent(RageModeEvents.Enter);
    }

    private void BurnDown(float dt)
    {
        _timer += dt;
        // The bar shows the share of time left: 2 s into an 8 s rage it stands at 0.75.
        ShowProgress(1 - _timer / _duration);
        if (_timer >= _duration)
            EndRage();
    }

    private void EndRage()
    {
        _model.IsRageMode = false;
        _targetProgress = 0;
        DispatchEvent(RageModeEvents.Exit);
        _timer = 0;
    }

    /// <summary>
    /// The only place that writes _currentProgress, so the number and the drawn bar stay in step.
    /// </summary>
    private void ShowProgress(float progress)
    {
        _currentProgress = progress;
        _view.SetProgress(progress, _settings.BarGradient.Evaluate(progress));
    }
}
