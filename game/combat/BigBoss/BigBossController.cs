/*
 * Runs the big boss as a state machine whose state lives in the model, where the tutorial reads it
 * too. StartFighting begins the punches, and signals from the view's animations move each punch
 * through damage, release and completion. Enough dodged punches make him tired, then enraged, then
 * punching again. A hero's punch that finds him dead makes him beaten, and the completed fatality
 * defeats him; if the hero dies first, the boss enters victory. Level events reset everything.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The big boss: he punches at where the hero stands, tires of missing, and can be hurt until his rage returns.</summary>
public sealed class BigBossController : Controller
{
    private const float ZeroAngle = 180;
    private const float HalfTurn = 180;

    private readonly BigBossView _view;
    private readonly BigBossTargetView _targetView;
    private readonly GameModel _model;
    private readonly BigBossFightingSettings _settings;
    private readonly DebugSettings _debugSettings;
    private readonly LevelUtil _levelUtil;
    private readonly Subscriptions _subscriptions = new();

    /// <summary>
    /// Punches that the hero was clear of since the last tiring or reset. One that hits neither
    /// adds to it nor clears it.
    /// </summary>
    private int _bossPunchCounter;
    /// <summary>
    /// How often he has tired since the reset; its parity picks the next limit in UpdateMaxPunches.
    /// </summary>
    private int _tirednessCounter;
    private int _maxPunches;

    public BigBossController(
        BigBossView view,
        BigBossTargetView targetView,
        GameModel model,
        BigBossFightingSettings settings,
        AnimationSettings animationSettings,
        DebugSettings debugSettings,
        LevelUtil levelUtil)
    {
        _view = view;
        _targetView = targetView;
        _model = model;
        _settings = settings;
        _debugSettings = debugSettings;
        _levelUtil = levelUtil;

        view.InitAnimations(animationSettings.BigBossAnimationData);
        view.AddAnimationTransition(Trigger.Punch, Trigger.Attack);
        view.AddAnimationTransition(Trigger.Hurt, Trigger.Beaten);

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(HeroEvents.Punch, OnHeroPunch);
        AddListener(HeroEvents.BigFatality, () => view.HideStars());
        AddListener(HeroEvents.FatalityCompleted, OnHeroFatalityCompleted);
        AddListener(GameEvents.Revive, OnRevive);
    }

    /// <summary>Whether the hero stands in the sector that the boss faces.</summary>
    public bool IsHeroCanBeDamaged() =>
        MathF.Abs(Maths.DeltaAngle(GetTargetAngle(), _view.Node.GetRotationY())) <= _settings.DamageAngleDelta;

    protected override void OnEnabled()
    {
        // The view's signals are bound only while the controller is enabled. OnDisabled clears
        // them, so enabling again does not handle a signal twice.
        _view.SetVisibility(true);
        _subscriptions.Add(_view.TriggerEnter, OnTriggerEnter);
        _subscriptions.Add(_view.PunchDamage, OnPunchDamage);
        _subscriptions.Add(_view.PunchRelease, OnPunchRelease);
        _subscriptions.Add(_view.PunchCompleted, OnPunchCompleted);
        _subscriptions.Add(_view.RageCompleted, SetPunchState);
        _subscriptions.Add(_view.Falling, OnFalling);
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        _subscriptions.Clear();
        _view.SetVisibility(false);
    }

    private void OnLevelLoaded()
    {
        ResetState();
        if (_model.IsBigBossMode)
            LoadSkin(_levelUtil.GetBigBossLevelNumber());
    }

    private void ResetState()
    {
        _bossPunchCounter = 0;
        _tirednessCounter = 0;
        _model.BigBossState = BigBossState.Idle;

        _view.Node.SetRotationY(ZeroAngle);
        _view.SetScale(_settings.BossScale);
        _view.HideStars(immediate: true);
        _view.StopAllRoutines();
        _view.PlayAnimation(Trigger.IdleBoss);
        _targetView.Hide();
        _targetView.Node.Position = _view.Node.Position;

        // Needs the tiredness counter at 0, which gives Min whether or not the tutorial flag has
        // been refreshed for this level yet.
        UpdateMaxPunches();
        StopAllRoutines();
    }

    private void LoadSkin(int index) => _view.SetSkin(_settings.HatPrefabs.GetLooped(index));

    /// <summary>
    /// With Min 2 and Max 4 he tires after 2 dodged punches, then 4, then 2 again. In the tutorial
    /// it stays at 2.
    /// </summary>
    private void UpdateMaxPunches() =>
        _maxPunches = !_model.IsBigBossTutorial && _tirednessCounter % 2 == 1 ? _settings.BossMaxPunches.Max : _settings.BossMaxPunches.Min;

    /// <summary>The direction in which the hero stands: the camera pointer always looks from him to the boss.</summary>
    private float GetTargetAngle() => Rotations.ToEuler(_model.CameraPointerRotation).Y + HalfTurn;

    private void FastTurn() => StartRoutine(Turn(_settings.BossFastTurnDuration, Easing.SineOut));

    private void SlowTurn() => StartRoutine(Turn(_settings.BossSlowTurnDuration, Easing.QuadOut));

    private IEnumerator Turn(float duration, Func<float, float> easing)
    {
        // Not an iterator, so both angles are taken when the turn is requested. A hero who moves
        // on during the turn is not followed.
        var (start, end) = (_view.Node.GetRotationY(), GetTargetAngle());
        return Tweener.TweenUnscaled(duration, easing, ratio => _view.Node.SetRotationY(Maths.LerpAngle(start, end, ratio)));
    }

    private void OnTriggerEnter()
    {
        _view.PlayAnimation(Trigger.Attack);
        DispatchEvent(BigBossEvents.Reached);
    }

    private void OnStartFighting()
    {
        if (!_debugSettings.DisableBossAttack)
            SetPunchState();
    }

    private void OnPunchDamage()
    {
        _view.PlayPunchFX();
        _targetView.Hide();
        DispatchEvent(GameEvents.CameraShake, _settings.BossPunchShake);
        // Hit or miss is decided as the punch lands, by the boss's own rotation and not by the
        // marker. With a delta of 30 degrees, a hero 30 degrees off is hit and one 31 degrees off
        // is missed.
        DispatchEvent(IsHeroCanBeDamaged() ? BigBossEvents.Punch : BigBossEvents.Missed);
    }

    private void OnPunchRelease()
    {
        // The dead hero is checked first, so that victory wins over tiring. Below, the counter
        // rises only when the hero is out of the sector, because && skips the increment otherwise.
        // With a limit of 2, the first miss gives 1 and the fight goes on; the second gives 2 and
        // tires him.
        if (_model.IsHeroDead)
        {
            SetVictoryState();
        }
        else if (!IsHeroCanBeDamaged() && ++_bossPunchCounter >= _maxPunches)
        {
            SlowTurn();
            SetTiredState();
            // Must follow SetTiredState, which raises the counter that picks the new limit.
            UpdateMaxPunches();
        }
    }

    private void OnPunchCompleted()
    {
        // The release may already have made him tired or victorious, and then no further punch may
        // follow.
        if (_model.IsHeroDead || _model.BigBossState != BigBossState.Punch)
            return;

        FastTurn();
        // A hero still in the sector gets a pause before the next punch; one who has dodged is
        // attacked at once.
        if (IsHeroCanBeDamaged())
            DelayedCall(_settings.BossSecondPunchDelay, SetPunchState);
        else
            SetPunchState();
    }

    private void OnTiredCompleted()
    {
        // The hero may have beaten him while the delay ran, and a beaten boss must not fly into a
        // rage.
        if (_model.BigBossState == BigBossState.Tired)
            SetRageState();
    }

    private void OnHeroPunch()
    {
        // Tested before IsBossDead, so that bonus punches on a beaten boss play the hurt clip and
        // do not enter Beaten again. A punch that leaves him alive changes nothing here.
        if (_model.BigBossState == BigBossState.Beaten)
        {
            _view.PlayAnimation(Trigger.Hurt);
        }
        else if (_model.IsBossDead)
        {
            SlowTurn();
            SetBeatenState();
        }
    }

    // The blow that a revive pays for only floors him; the player still gets the bonus punches and the last blow.
    private void OnHeroFatalityCompleted()
    {
        if (_model.BigBossState == BigBossState.Beaten)
            SetDefeatedState();
        else
            SetBeatenState();
    }

    private void OnRevive()
    {
        FastTurn();
        _view.PlayAnimation(Trigger.Attack);
    }

    private void OnFalling()
    {
        _view.PlayFallingFX();
        _view.PlayConfettiFX();
        DispatchEvent(BigBossEvents.Fall);
        DispatchEvent(GameEvents.Firework);
        DispatchEvent(GameEvents.CameraShake, _settings.FallingShakeForce);
    }

    private void SetPunchState()
    {
        Enter(BigBossState.Punch, Trigger.Punch);
        DispatchEvent(BigBossEvents.Attack);
        // The marker keeps the hero's direction from the start of the attack, which gives him
        // something to dodge away from.
        _targetView.Show(GetTargetAngle());
    }

    private void SetTiredState()
    {
        // The next round of punches counts from 0.
        _bossPunchCounter = 0;
        _tirednessCounter++;
        Enter(BigBossState.Tired, Trigger.Tired);
        _view.ShowStars();
        DelayedCall(_settings.BossTiredDuration, OnTiredCompleted);
        DispatchEvent(BigBossEvents.Tired);
    }

    private void SetRageState()
    {
        // The view's RageCompleted signal leads on from here to the next punch.
        Enter(BigBossState.Rage, Trigger.Rage);
        _view.PlayRageFX();
        _view.HideStars();
        FastTurn();
        DispatchEvent(BigBossEvents.Rage);
    }

    private void SetBeatenState()
    {
        Enter(BigBossState.Beaten, Trigger.Beaten);
        _view.PlayBeatenFX();
        _view.PlayFatalityFX();
        DispatchEvent(BigBossEvents.Beaten);
        DispatchEvent(GameEvents.CameraShake, _settings.FallingShakeForce);
    }

    private void SetDefeatedState()
    {
        Enter(BigBossState.Defeated, Trigger.Fall);
        _view.PlayFatalityFX();
        DispatchEvent(BigBossEvents.Defeated);
    }

    private void SetVictoryState()
    {
        Enter(BigBossState.Victory, Trigger.Victory);
        DispatchEvent(BigBossEvents.Victory);
    }

    private void Enter(BigBossState state, Trigger clip)
    {
        // The state is written before the clip starts and before the callers dispatch their
        // events, so listeners read the new state.
        _model.BigBossState = state;
        _view.PlayAnimation(clip);
    }
}
