/*
 * Keeps a CrowdCounterView at the hero's place with an offset along the road, and animates its
 * number whenever the crowd level changes. Loading or restarting puts it back to 1 and hides it,
 * the level's start shows it in the hero's colour, and reaching the boss shrinks it away.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Shows the crowd level above the hero, counting towards each new value.</summary>
public sealed class CrowdCounterController : Controller, IUpdatable
{
    private readonly CrowdCounterView _view;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    /// <summary>
    /// The number on display, which lags behind the model during a count, so that an interrupted
    /// count goes on from what the player sees.
    /// </summary>
    private int _currentValue;

    public CrowdCounterController(CrowdCounterView view, GameModel model, CrowdModeSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(CrowdEvents.LevelChanged, CountToLevel);
        AddListener(GameEvents.PainterReached, preset => _view.SetColor(preset));
        AddListener(BossEvents.Reached, () => StartRoutine(_view.Hide()));
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Started, OnLevelStarted);
    }

    public void Update(float dt) => _view.Node.Position = _model.HeroPosition + new Vector3(0, 0, _settings.CounterOffsetZ);

    protected override void OnEnabled() => _view.Show();

    protected override void OnDisabled() => _view.Node.SetActive(false);

    private void ResetState()
    {
        _currentValue = 1;
        StopAllRoutines();
        _view.SetValue(_currentValue);
        _view.Node.SetActive(false);
    }

    private void OnLevelStarted()
    {
        _view.SetColor(_model.HeroColorPreset);
        _view.Show();
    }

    /// <summary>A step a member, but never longer than the longest count.</summary>
    private void CountToLevel()
    {
        StopAllRoutines();
        // Read from the model, which must therefore hold the new level before this listener runs.
        var target = _model.CrowdLevel;
        // With a Min of 0.05 and a Max of 1, going from 10 to 14 takes 0.2 seconds, and from 10 to
        // 60 takes 1 instead of 2.5.
        var duration = MathF.Min(_settings.CounterTickTime.Min * Math.Abs(target - _currentValue), _settings.CounterTickTime.Max);
        StartRoutine(Tweener.TweenValue(_currentValue, target, duration, value =>
        {
            // The cast cuts the fraction off: 7.9 still shows 7.
            _currentValue = (int)value;
            _view.SetValue(_currentValue);
        }));
    }
}
