/*
 * Places a level number over the hero and sizes it to him. Events show, hide or reset the badge,
 * and Update moves it after the hero each frame. UpdateLevel stores the scale that UpdatePosition
 * uses, so in ResetState it has to run first.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Keeps the level badge above the hero while he runs.</summary>
public sealed class HeroLevelController : Controller, IUpdatable
{
    private readonly HeroLevelView _view;
    private readonly GameModel _model;
    private readonly HeroLevelSettings _settings;
    private readonly CharacterScaleUtil _scaleUtil;
    private readonly Node _transform;
    private float _heroScale = 1;

    public HeroLevelController(HeroLevelView view, GameModel model, HeroLevelSettings settings, CharacterScaleUtil scaleUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _scaleUtil = scaleUtil;
        _transform = view.Node;
        _view.SetScale(0);

        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Started, Show);
        AddListener(LevelEvents.Failed, Hide);
        AddListener(GameEvents.CollideObstacle, Hide);
        AddListener(HeroEvents.ScaleChanged, UpdateLevel);
        AddListener(BossEvents.Reached, Hide);
        AddListener(BigBossEvents.Reached, Hide);
        AddListener(EnemyEvents.PreWin, Hide);
        AddListener(GameEvents.Revive, OnRevive);
    }

    public void Update(float dt) => UpdatePosition();

    private void ResetState()
    {
        // A crowd's counter is the one number over the crowd.
        _transform.SetActive(_settings.IsEnabled && !_model.IsGemRushMode && !_model.IsCrowdMode);
        // Routines stop before the scale is zeroed; a show tween still running would otherwise
        // enlarge the badge again.
        StopAllRoutines();
        _view.SetScale(0);
        UpdateLevel();
        UpdatePosition();
    }

    private void Show() => StartRoutine(_view.ShowCoroutine());

    /// <summary>
    /// Several of the events that hide the badge can come in one run; once it is hidden,
    /// HideCoroutine ends without playing.
    /// </summary>
    private void Hide() => StartRoutine(_view.HideCoroutine());

    private void OnRevive(FailType failType)
    {
        if (!failType.IsLostFight())
            Show();
    }

    private void UpdateLevel()
    {
        _heroScale = _scaleUtil.GetScale(_model.HeroLevel);
        _view.SetLevel(_model.HeroLevel);
        // The ratio places the hero within the range: scale 1.5 with a MaxScale of 3 evaluates it
        // at 0.5, and the largest hero at 1.
        _transform.SetUniformScale(_settings.ScaleRange.Evaluate(_heroScale / _scaleUtil.MaxScale));
    }

    /// <summary>
    /// Offset (1, 2, -1) at hero scale 1.5 puts the badge at (1, 3, -1.5) from him: height and
    /// depth grow, the sideways part does not.
    /// </summary>
    private void UpdatePosition() => _transform.Position = _model.HeroPosition + _settings.Offset * new Vector3(1, _heroScale, _heroScale);
}
