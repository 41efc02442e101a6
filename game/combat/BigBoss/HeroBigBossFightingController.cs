/*
 * Moves the hero on a circle round the big boss and turns taps into punches or the finishing blow,
 * reading the phase of the fight from the shared model. A swipe starts the dodge routine, which
 * changes the one angle that his position, his facing and the camera's yaw are worked out from. A
 * tap strikes at once if it can, and otherwise leaves a time stamp for Update to use or drop. The
 * view's clip signals then announce the damage and give the hero his stance back. ResetState has
 * to run before a fight, since it sets the angle, the multiplier and its step.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The hero's side of the big-boss fight: a swipe dodges round the giant, and a tap punches him while he is down.</summary>
public sealed class HeroBigBossFightingController : Controller, IUpdatable
{
    private const float ZeroAngle = 180;
    private const float HalfTurn = 180;

    private readonly HeroView _view;
    private readonly GameModel _model;
    private readonly BigBossFightingSettings _settings;
    private readonly UpgradeUtil _upgradeUtil;
    private readonly Subscriptions _subscriptions = new();

    /// <summary>
    /// Set when a swipe starts a dodge and cleared by EndDodge, so that the boss's punch can tell
    /// whether there is a dodge to cut short.
    /// </summary>
    private RirudRoutine? _dodgeRoutine;
    private float _currentAngle;
    private float _multiplierIncrementStep;
    private int _heroPunchCounter;
    /// <summary>
    /// The unscaled time of a tap that came too early; 0 means that no tap is waiting.
    /// </summary>
    private float _attackRequestTimeStamp;

    public HeroBigBossFightingController(HeroView view, GameModel model, BigBossFightingSettings settings, UpgradeUtil upgradeUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _upgradeUtil = upgradeUtil;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(InputEvents.Swipe, OnSwipe);
        AddListener(InputEvents.TouchBegan, OnTouchBegan);
        AddListener(GameEvents.InstantKill, OnInstantKill);
        AddListener(BigBossEvents.Beaten, () => StartRoutine(TurnToBoss()));
        AddListener(BigBossEvents.Rage, () => view.PlayAnimation(Trigger.Retreat));
        AddListener(BigBossEvents.Punch, OnBossPunch);
    }

    /// <summary>
    /// The hero stands out from the boss in the direction of the angle, so he looks back along it:
    /// at the starting 180 the yaw is 360, the same as 0.
    /// </summary>
    private float YawToBoss => _currentAngle + HalfTurn;

    public void Update(float dt)
    {
        if (_attackRequestTimeStamp <= 0 || !IsAttackAvailable())
            return;

        // A waiting tap is judged once, when an attack first becomes possible, and is then
        // forgotten whatever the result. If the limit were 0.3, a tap at 10.0 would strike when
        // the opening comes at 10.2 and be dropped when it comes at 10.5.
        if (Clock.UnscaledTime - _attackRequestTimeStamp <= _settings.HeroMaxAttackDelay)
            Attack();

        _attackRequestTimeStamp = 0;
    }

    // The same view serves the other kinds of fight, so it is heard only while this one is on.
    protected override void OnEnabled()
    {
        _subscriptions.Add(_view.PunchDamage, OnPunchDamage);
        _subscriptions.Add(_view.PunchCompleted, ReturnToStance);
        _subscriptions.Add(_view.RetreatCompleted, ReturnToStance);
        _subscriptions.Add(_view.FatalityDamage, OnFatalityDamage);
        _subscriptions.Add(_view.Falling, OnFalling);
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        _subscriptions.Clear();
    }

    private void ResetState()
    {
        _currentAngle = ZeroAngle;
        _heroPunchCounter = 0;
        StopAllRoutines();
        // A stopped dodge never reaches EndDodge, so the field is cleared by hand.
        _dodgeRoutine = null;
        _model.ActiveMultiplier = _settings.StartMultiplier;
        _multiplierIncrementStep = _upgradeUtil.GetBonusStep(_settings.MaxMultiplier, _settings.HeroMaxPunches);
    }

    /// <summary>
    /// The "or" belongs to the pattern and binds before &amp;&amp;, so the hero must be in Attack
    /// for both boss states. That is what refuses a second punch while one is still playing.
    /// </summary>
    private bool IsAttackAvailable() =>
        _model.BigBossState is BigBossState.Tired or BigBossState.Beaten && _model.HeroState == HeroState.Attack;

    /// <summary>
    /// Until IsTimeout is set, taps on a dead boss stay ordinary punches, and those that land while
    /// he is Beaten raise the multiplier.
    /// </summary>
    private bool IsFatalityAvailable() => _model.IsBossDead && _model.IsTimeout;

    private bool IsDodgeAvailable(Direction direction) => _model.BigBossTutorialStep switch
    {
        BigBossTutorialStep.None => true,
        BigBossTutorialStep.FirstAttack => direction == Direction.Right,
        BigBossTutorialStep.SecondAttack => direction == Direction.Left,
        _ => false,
    };

    private void OnSwipe(Direction direction)
    {
        // Unlike a tap, a swipe at the wrong moment is not remembered. Demanding Attack also stops
        // a second swipe from starting another dodge on top of the first.
        if (_model.BigBossState != BigBossState.Punch || _model.HeroState != HeroState.Attack || !IsDodgeAvailable(direction))
            return;

        // Right lowers the angle and left raises it: with a distance of 60, a dodge from 180 ends
        // at 120 or at 240.
        if (direction == Direction.Right)
            _dodgeRoutine = StartRoutine(Dodge(Trigger.DodgeRight, -_settings.DodgeDistance));
        else if (direction == Direction.Left)
            _dodgeRoutine = StartRoutine(Dodge(Trigger.DodgeLeft, _settings.DodgeDistance));
    }

    private IEnumerator Dodge(Trigger clip, float distance)
    {
        _view.PlayAnimation(clip);
        _model.HeroState = HeroState.Dodge;
        DispatchEvent(HeroEvents.DodgeStart);

        // Unscaled, since the tutorial asks for it while time stands still.
        var from = _currentAngle;
        // Every step starts from the captured angle, because StandAt overwrites _currentAngle;
        // lerping from the field would add the steps up.
        yield return Tweener.TweenUnscaled(
            _settings.DodgeDuration, Easing.SineInOut, ratio => StandAt(Maths.LerpAngle(from, from + distance, ratio)));

        // Hurt is left alone, as it ends with the retreat clip through ReturnToStance.
        if (_model.HeroState != HeroState.Hurt)
            _model.HeroState = HeroState.Attack;

        EndDodge();
    }

    private void StandAt(float angle)
    {
        _currentAngle = angle;
        // The offset along Z is turned by the angle and added to the boss's position, which keeps
        // the hero at a constant distance. The model is written first and the view copies from it,
        // so the two agree.
        _model.HeroPosition = _model.BossPosition + new Vector3(0, 0, _settings.BossOffsetZ).RotateToY(angle);
        _model.CameraPointerRotation = Rotations.Euler(0, YawToBoss, 0);
        _view.SetPosition(_model.HeroPosition);
        _view.SetRotationY(YawToBoss + _settings.HeroRotationOffsetY);
    }

    private void EndDodge()
    {
        _dodgeRoutine = null;
        DispatchEvent(HeroEvents.DodgeCompleted);
    }

    private void OnTouchBegan()
    {
        if (IsAttackAvailable())
            Attack();
        else
            _attackRequestTimeStamp = Clock.UnscaledTime;
    }

    private void Attack()
    {
        if (IsFatalityAvailable())
            StartRoutine(Fatality());
        else
            Punch();
    }

    private void Punch()
    {
        // Leaving Attack closes IsAttackAvailable until the clip's end calls ReturnToStance; a tap
        // in between becomes a waiting one.
        _model.HeroState = HeroState.Punch;
        _view.PlayAnimation(_heroPunchCounter++ % 2 == 0 ? Trigger.PunchLeft : Trigger.PunchRight);
    }

    private void OnPunchDamage()
    {
        DispatchEvent(HeroEvents.Punch);
        DispatchEvent(GameEvents.CameraShake, _settings.HeroPunchShake);
        _view.PlayPunchFX();

        // Read after the punch was announced: the blow that floors him counts already.
        if (_model.BigBossState == BigBossState.Beaten)
            IncreaseMultiplier();
    }

    private void IncreaseMultiplier()
    {
        _model.ActiveMultiplier += _multiplierIncrementStep;
        DispatchEvent(GameEvents.IncreaseMultiplierBonus);
    }

    private void ReturnToStance() => _model.HeroState = HeroState.Attack;

    private void OnBossPunch()
    {
        if (_model.IsHeroDead)
        {
            // Swipes and taps both demand Attack, so a falling hero answers neither.
            _model.HeroState = HeroState.Fall;
            _view.PlayAnimation(Trigger.Fall);
            DelayedCallUnscaled(_settings.LevelFailedDelay, () => DispatchEvent(LevelEvents.Failed, FailType.BigBoss));
        }
        else
        {
            _model.HeroState = HeroState.Hurt;
            _view.PlayAnimation(Trigger.Retreat);
        }

        _view.PlayDamageFX();
        if (_dodgeRoutine == null)
            return;

        // The stopped routine can't finish by itself, so EndDodge is called for it; otherwise
        // listeners that heard DodgeStart would get no DodgeCompleted. The hero stays at the angle
        // he had reached.
        StopRoutine(_dodgeRoutine);
        EndDodge();
    }

    private void OnFalling()
    {
        DispatchEvent(HeroEvents.Fall);
        DispatchEvent(GameEvents.CameraShake, _settings.FallingShakeForce);
    }

    private IEnumerator TurnToBoss()
    {
        // Both yaws are read once, when the turn begins. The end leaves out the
        // HeroRotationOffsetY that StandAt adds, so he finishes facing the boss squarely.
        var (start, end) = (_view.GetRotationY(), YawToBoss);
        return Tweener.TweenUnscaled(_settings.HeroTurnDuration, ratio => _view.SetRotationY(Maths.LerpAngle(start, end, ratio)));
    }

    private IEnumerator Fatality()
    {
        DispatchEvent(HeroEvents.BigFatality);
        _model.HeroState = HeroState.Fatality;
        yield return _view.PlayAnimation(Trigger.Fatality);

        _view.PlayAnimation(Trigger.Victory);
        DelayedCallUnscaled(_settings.LevelCompletedDelay, () => DispatchEvent(LevelEvents.Completed));
    }

    private void OnFatalityDamage()
    {
        // The effect and the bonus step need a Beaten boss, but the completion event below goes
        // out in either case.
        if (_model.BigBossState == BigBossState.Beaten)
        {
            _view.PlayFatalityFX();
            IncreaseMultiplier();
        }

        DispatchEvent(HeroEvents.FatalityCompleted);
    }

    private void OnInstantKill()
    {
        _model.BossHealth = 0;
        _model.HeroState = HeroState.Attack;
        // Played directly and not through the Fatality routine, so BigFatality is not sent; the
        // clip's damage signal still arrives at OnFatalityDamage.
        _view.PlayAnimation(Trigger.Fatality);
    }
}
