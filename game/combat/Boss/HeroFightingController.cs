namespace Game.Controllers.Gameplay;

/// <summary>The hero's side of the regular boss fight: each tap is a punch, and the tap on a beaten boss is the finishing kick.</summary>
public sealed class HeroFightingController : Controller
{
    private const float HurtShake = 1;
    private const float FatalityCameraTime = 1;

    private readonly HeroView _view;
    private readonly GameModel _model;
    private readonly HeroSettings _settings;
    private readonly Subscriptions _subscriptions = new();

    private int _punchCounter;

    public HeroFightingController(HeroView view, GameModel model, HeroSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(InputEvents.TouchBegan, OnTouchBegan);
        AddListener(LevelEvents.Loaded, ClearState);
        AddListener(LevelEvents.Restart, ClearState);
        AddListener(BossEvents.Punch, OnBossPunch);
        AddListener(BossEvents.CounterAttack, OnBossCounterAttack);
        AddListener(BossEvents.Fatality, () => model.HeroState = HeroState.Locked);
        AddListener(BossEvents.FatalityCompleted, () => view.PlayAnimation(Trigger.Fall));
        AddListener(GameEvents.InstantKill, Fatality);
    }

    /// <summary>Once either finishing blow has begun, the end of an earlier clip must not reopen the fight.</summary>
    private bool IsFightDecided => _model.HeroState is HeroState.Locked or HeroState.Fatality;

    // The same view serves the other kinds of fight, so it is heard only while this one is on.
    protected override void OnEnabled()
    {
        _subscriptions.Add(_view.PunchDamage, OnPunchDamage);
        _subscriptions.Add(_view.PunchCompleted, OnPunchCompleted);
        _subscriptions.Add(_view.HurtCompleted, ReturnToStance);
        _subscriptions.Add(_view.FatalityDamage, OnFatalityDamage);
        _subscriptions.Add(_view.Falling, OnFalling);
    }

    protected override void OnDisabled() => _subscriptions.Clear();

    private void ClearState()
    {
        StopAllRoutines();
        _model.IsBossBeaten = false;
        _punchCounter = 0;
    }

    private void OnTouchBegan()
    {
        if (_model.HeroState != HeroState.Attack)
            return;

        if (_model.IsBossBeaten)
            Fatality();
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
        if (_model.HeroState is HeroState.Hurt or HeroState.Locked)
            return;

        DispatchEvent(HeroEvents.Punch);
        _view.PlayPunchFX();
    }

    private void OnPunchCompleted()
    {
        if (_model.HeroState != HeroState.CounterAttacked)
            ReturnToStance();
    }

    private void ReturnToStance()
    {
        if (!IsFightDecided)
            _model.HeroState = HeroState.Attack;
    }

    private void OnBossPunch()
    {
        if (_model.HeroState == HeroState.Fatality)
            return;

        _model.HeroState = HeroState.Hurt;
        DispatchEvent(GameEvents.CameraShake, HurtShake);
        _view.PlayAnimation(Trigger.Hurt);
    }

    private void OnBossCounterAttack()
    {
        if (_model.HeroState != HeroState.Fatality)
            _model.HeroState = HeroState.CounterAttacked;
    }

    private void Fatality()
    {
        StartRoutine(MoveCameraToBoss());
        StartRoutine(Kick());
    }

    private IEnumerator MoveCameraToBoss()
    {
        var start = _model.CameraPointerPosition;
        return Tweener.TweenUnscaled(FatalityCameraTime, ratio =>
        {
            _model.CameraPointerPosition = Maths.Lerp(start, _model.BossPosition, ratio);
            _model.HeroHeadPosition = _view.CrownPosition;
        });
    }

    private IEnumerator Kick()
    {
        _model.HeroState = HeroState.Fatality;
        DispatchEvent(HeroEvents.Fatality);
        yield return _view.PlayAnimation(Trigger.Fatality);
    }

    private void OnFatalityDamage()
    {
        _view.PlayFatalityFX();
        DispatchEvent(HeroEvents.FatalityCompleted);
    }

    private void OnFalling()
    {
        DispatchEvent(HeroEvents.Fall);
        DispatchEvent(GameEvents.CameraShake, _settings.FallingShakeForce);
    }
}
