namespace Game.Controllers.Gameplay;

/// <summary>The boss's side of the regular fight: he attacks on a timer, answers punches, and finishes off a beaten hero.</summary>
public sealed class BossController : Controller, IUpdatable
{
    private const int NewComerLevelDelta = 3;
    private const float HurtShake = 1;

    private readonly BossView _view;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;
    private readonly HeroLevelSettings _heroLevelSettings;
    private readonly CharacterScaleUtil _scaleUtil;

    private State _state;
    private bool _isCounterAttack;
    private bool _randomFlag;
    private int _initialLevel;
    private int _receivedPunches;
    private int _punchCounter;
    private int _punchesForCounterAttack;
    private float _attackTimer;
    private Vector3 _initialPosition;

    public BossController(
        BossView view,
        GameModel model,
        CommonSettings settings,
        AnimationSettings animationSettings,
        HeroLevelSettings heroLevelSettings,
        CharacterScaleUtil scaleUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _heroLevelSettings = heroLevelSettings;
        _scaleUtil = scaleUtil;

        view.InitAnimations(animationSettings.BossAnimationData);
        view.AddAnimationTransition(Trigger.FlyingStart, Trigger.FlyingProgress);
        view.AddAnimationTransition(Trigger.PunchLeft, Trigger.Attack);
        view.AddAnimationTransition(Trigger.PunchRight, Trigger.Attack);
        view.AddAnimationTransition(Trigger.Fatality, Trigger.Attack);
        view.AddAnimationTransition(Trigger.Hurt, Trigger.Attack);

        view.TriggerEnter.AddListener(() => DispatchEvent(BossEvents.Reached));
        view.PunchDamage.AddListener(OnPunchDamage);
        view.HurtCompleted.AddListener(OnHurtCompleted);
        view.FatalityDamage.AddListener(OnFatalityDamage);
        view.Falling.AddListener(OnFalling);

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ClearState);
        AddListener(HeroEvents.Punch, OnHeroPunch);
        AddListener(HeroEvents.Fatality, () => _state = State.Flying);
        AddListener(BossEvents.Reached, StartAttack);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(GameEvents.FastCompleteLevel, StartAttack);
        AddListener(BossEvents.LevelChanged, UpdateBossLevel);
    }

    private enum State
    {
        Idle,
        Fighting,
        Flying,
    }

    public void Update(float dt)
    {
        if (_state == State.Flying)
        {
            _model.BossPosition = _view.Node.LocalPosition;
        }
        else if (_state == State.Fighting)
        {
            // Uncapped, like the clips that the timer has to keep pace with.
            _attackTimer += Clock.DeltaTime;
            if (_attackTimer >= GetAttackDelay())
                Attack();
        }
    }

    private static bool IsAttackEnabled() => !(Host.IsEditor && App.DisableBossAttack);

    private void OnLevelLoaded()
    {
        _initialLevel = _model.BossLevel;
        _initialPosition = _view.Node.LocalPosition;
        ClearState();
    }

    private void ClearState()
    {
        _receivedPunches = 0;
        _punchCounter = 0;
        _attackTimer = 0;
        _state = State.Idle;
        _isCounterAttack = false;
        _model.IsHeroBeaten = false;
        _model.BossPosition = _view.Node.LocalPosition = _initialPosition;

        _view.ResetState();
        _view.PlayAnimation(Trigger.IdleBoss);

        // The label comes before the newcomer's discount, so a first attempt shows the level's full strength.
        if (_heroLevelSettings.IsEnabled)
            _view.SetLevel(_model.BossLevel);
        else
            _view.HideLevelImmediately();

        StopAllRoutines();
        UpdateBossLevel();
    }

    private void UpdateBossLevel()
    {
        var level = App.IsDevVersion && _settings.BossCustomLevel > 0 ? _settings.BossCustomLevel : _initialLevel;
        _model.BossLevel = _model.IsNewComer ? level - NewComerLevelDelta : level;
        _view.SetScale(_scaleUtil.GetBossScale(_model.BossLevel));
    }

    private void StartAttack()
    {
        _view.SetColliderEnabled(false);
        _view.PlayAnimation(Trigger.Attack);
        if (_heroLevelSettings.IsEnabled)
            StartRoutine(_view.HideLevel());
    }

    private void OnStartFighting()
    {
        _state = State.Fighting;
        _attackTimer = -_settings.BossHighAttackDelay;
        CalculatePunchesForCounterAttack();
    }

    private void CalculatePunchesForCounterAttack()
    {
        var extra = _randomFlag ? 1 : 0;
        _randomFlag = !_randomFlag;
        _punchesForCounterAttack = _model.FightingMode switch
        {
            FightingMode.Winner => 2 + extra,
            FightingMode.AlmostLoose => 1 + extra,
            _ => 1,
        };
    }

    private float GetAttackDelay()
    {
        if (App.IsDevVersion && _settings.BossCustomAttackDelay < 1)
            return _settings.BossCustomAttackDelay;

        return _model.FightingMode switch
        {
            FightingMode.Winner => _settings.BossHighAttackDelay,
            FightingMode.AlmostLoose => _settings.BossMediumAttackDelay,
            _ => _settings.BossLowAttackDelay,
        };
    }

    private void OnHeroPunch()
    {
        _attackTimer = 0;
        _isCounterAttack = _model.IsHeroBeaten;
        if (++_receivedPunches >= _punchesForCounterAttack)
        {
            CalculatePunchesForCounterAttack();
            _isCounterAttack = true;
            _receivedPunches = 0;
        }

        if (_isCounterAttack && IsAttackEnabled())
            DispatchEvent(BossEvents.CounterAttack);

        DispatchEvent(GameEvents.CameraShake, HurtShake);
        StartRoutine(PlayThenRestartTimer(Trigger.Hurt));
    }

    private void OnHurtCompleted()
    {
        if (_isCounterAttack && _state == State.Fighting)
            Attack();
    }

    private void Attack()
    {
        if (_model.IsHeroBeaten)
            Fatality();
        else
            Punch();
    }

    private void Punch()
    {
        if (!IsAttackEnabled())
            return;

        _attackTimer = 0;
        StartRoutine(PlayThenRestartTimer(++_punchCounter % 2 == 1 ? Trigger.PunchRight : Trigger.PunchLeft));
    }

    private IEnumerator PlayThenRestartTimer(Trigger move)
    {
        yield return _view.PlayAnimation(move);
        _attackTimer = 0;
    }

    private void OnPunchDamage()
    {
        if (_state != State.Fighting)
            return;

        DispatchEvent(BossEvents.Punch);
        _view.PlayPunchFX();
    }

    private void Fatality()
    {
        _state = State.Idle;
        StartRoutine(FinishHeroOff());
    }

    private IEnumerator FinishHeroOff()
    {
        DispatchEvent(BossEvents.Fatality);
        yield return _view.PlayAnimation(Trigger.Fatality);

        DispatchEvent(BossEvents.Victory, _view.Node);
        DelayedCall(_settings.LevelFailedDelay, DispatchLevelFailed);
        yield return _view.PlayAnimation(Trigger.Victory);
    }

    private void OnFatalityDamage()
    {
        _view.PlayFatalityFX();
        DispatchEvent(BossEvents.FatalityCompleted);
    }

    private void DispatchLevelFailed() => DispatchEvent(LevelEvents.Failed, FailType.Boss);

    private void OnFalling()
    {
        DispatchEvent(BossEvents.Fall);
        DispatchEvent(GameEvents.CameraShake, _settings.BossFallingShakeForce);
    }
}
