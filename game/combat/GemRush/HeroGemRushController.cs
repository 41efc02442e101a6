namespace Game.Controllers.Gameplay;

/// <summary>The hero at the chest: each tap is a punch until the time is up, and the next one kicks it open.</summary>
public sealed class HeroGemRushController : Controller
{
    private const float YawToCamera = 180;

    private readonly HeroView _view;
    private readonly GameModel _model;
    private readonly GemRushSettings _settings;
    private readonly Subscriptions _subscriptions = new();

    private int _punchCounter;

    public HeroGemRushController(HeroView view, GameModel model, GemRushSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(InputEvents.TouchBegan, OnTouchBegan);

        // A kick that is under way would otherwise win the new attempt.
        AddListener(LevelEvents.Loaded, StopAllRoutines);
        AddListener(LevelEvents.Restart, StopAllRoutines);
    }

    // The same view serves the boss fights, so it is heard only while this one is on.
    protected override void OnEnabled()
    {
        _subscriptions.Add(_view.PunchCompleted, OnPunchCompleted);
        _subscriptions.Add(_view.PunchDamage, OnPunchDamage);
        _subscriptions.Add(_view.FatalityDamage, OnKickDamage);
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        _subscriptions.Clear();
    }

    private void OnTouchBegan()
    {
        if (_model.HeroState != HeroState.Attack)
            return;

        if (_model.IsTimeout)
            StartRoutine(Kick());
        else
            Punch();
    }

    private void Punch()
    {
        _model.HeroState = HeroState.Punch;
        _view.PlayAnimation(_punchCounter++ % 2 == 0 ? Trigger.PunchLeft : Trigger.PunchRight);
    }

    private void OnPunchDamage()
    {
        DispatchEvent(HeroEvents.Punch);
        _view.PlayPunchFX();
    }

    private void OnPunchCompleted() => _model.HeroState = HeroState.Attack;

    private IEnumerator Kick()
    {
        _model.HeroState = HeroState.Kick;
        DispatchEvent(HeroEvents.Kick);
        yield return _view.PlayAnimation(Trigger.Kick);

        _view.PlayAnimation(Trigger.Victory);
        DispatchEvent(GemRushEvents.Completed);
        yield return Tweener.TweenUnscaled(_settings.HeroRotationTime, ratio => _view.SetRotationY(Maths.LerpAngle(0, YawToCamera, ratio)));

        yield return new WaitSeconds(_settings.CompleteDelay);
        DispatchEvent(LevelEvents.Completed);
    }

    private void OnKickDamage()
    {
        _view.PlayFatalityFX();
        DispatchEvent(HeroEvents.KickCompleted);
    }
}
