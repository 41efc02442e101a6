/*
 * Runs the scene in which the hero reaches the arena. The view's trigger leads to OnHeroArrived,
 * which starts one of two routines; both open the shaft, wait, and then raise the platform to
 * height 0. Loading or restarting a level stops the routines and lowers the boss again, ready for
 * the next arrival.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Opens the shaft as the hero enters the arena, and raises the boss from it or, for a fully grown hero, the spring.</summary>
public sealed class ArenaShaftController : Controller
{
    private readonly ArenaShaftView _view;
    private readonly BossView _bossView;
    private readonly GameModel _model;
    private readonly ArenaShaftSettings _settings;

    /// <summary>
    /// Sprung at level 7, it becomes 8: level 8 brings the boss, level 9 may bring the spring, and
    /// a restarted 7 may bring it again.
    /// </summary>
    private int _springLockLevel; // The level after a sprung one, so that races never come twice in a row.

    public ArenaShaftController(ArenaShaftView view, BossView bossView, GameModel model, ArenaShaftSettings settings)
    {
        _view = view;
        _bossView = bossView;
        _model = model;
        _settings = settings;

        view.TriggerEnter.AddListener(OnHeroArrived);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
    }

    private bool IsSpringEarned => _settings.IsAvailable && _model.HeroLevel >= _model.HeroTargetLevel
        && _model.Level >= _settings.AllowSpringFromLevel && _model.Level != _springLockLevel;

    private void OnLevelLoaded()
    {
        ResetState();
        _model.SpringPosition = _model.BossPosition;
    }

    private void ResetState()
    {
        // Comes first, or a rise still under way would go on moving the platform and the boss
        // after the reset.
        StopAllRoutines();
        _view.ResetState();
        // With a scale of 1.5 and a default size of 4 the boss waits at -6.
        _bossView.Node.SetY(-_bossView.Node.LocalScale.X * _settings.BossDefaultSize);
    }

    private void OnHeroArrived()
    {
        if (IsSpringEarned)
        {
            _springLockLevel = _model.Level + 1;
            StartRoutine(RaiseSpring());
        }
        else
        {
            StartRoutine(RaiseBoss());
        }
    }

    private IEnumerator RaiseBoss()
    {
        DispatchEvent(BossEvents.Reached);
        yield return OpenShaft(showsSpring: false);
        // The boss's height is read after the opening delay. The platform takes it over as its own
        // start, so both rise together.
        yield return Rise(_bossView.Node.Position.Y, y =>
        {
            _view.SetPlatformY(y);
            _bossView.Node.SetY(y);
        });
    }

    private IEnumerator RaiseSpring()
    {
        DispatchEvent(GameEvents.SpringReached);
        yield return OpenShaft(showsSpring: true);
        yield return Rise(-_settings.SpringShaftDepth, _view.SetPlatformY);
    }

    private IEnumerator OpenShaft(bool showsSpring)
    {
        DispatchEvent(GameEvents.ShaftOpened);
        _view.PlayOpenAnimation();
        _view.SetSpringVisibility(showsSpring);
        yield return new WaitRealSeconds(_settings.ElevatorDelay);
    }

    /// <summary>
    /// Runs on unscaled time, and reaches 0 when the curve ends at 1.
    /// </summary>
    private IEnumerator Rise(float startY, Action<float> setY) =>
        Tweener.TweenUnscaled(_settings.ElevatorDuration, _settings.ElevatorCurve, ratio => setY(Maths.Lerp(startY, 0, ratio)));
}
