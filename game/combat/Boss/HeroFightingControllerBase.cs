/*
 * Carries out the hero's blows and keeps his state in the shared model, while a derived class
 * decides when to call Strike. A strike leads to a punch or, on a beaten boss, to the finishing
 * kick; the view's clip signals later report the damage and the end of the clip. The boss's events
 * move the state to Hurt, CounterAttacked or Locked, and the state in turn decides whether a
 * clip's end may bring back Attack.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The hero's side of a boss fight, whatever decides when he strikes: his blows, his hurts and the two finishing blows.</summary>
public abstract class HeroFightingControllerBase : Controller
{
    private const float HurtShake = 1;
    private const float FatalityCameraTime = 1;

    private readonly HeroView _view;
    private readonly HeroSettings _settings;
    private readonly CharacterScaleUtil _scaleUtil;
    private readonly Subscriptions _subscriptions = new();

    private int _punchCounter;

    protected HeroFightingControllerBase(HeroView view, GameModel model, HeroSettings settings, CharacterScaleUtil scaleUtil)
    {
        _view = view;
        Model = model;
        _settings = settings;
        _scaleUtil = scaleUtil;

        AddListener(LevelEvents.Loaded, ClearState);
        AddListener(LevelEvents.Restart, ClearState);
        AddListener(BossEvents.Punch, OnBossPunch);
        AddListener(BossEvents.CounterAttack, OnBossCounterAttack);
        // Locked refuses further strikes and drops the damage of a punch still playing; the fall
        // waits for the moment the boss's finishing blow lands.
        AddListener(BossEvents.Fatality, () => model.HeroState = HeroState.Locked);
        AddListener(BossEvents.FatalityCompleted, () => view.PlayAnimation(Trigger.Fall));
        AddListener(GameEvents.InstantKill, OnInstantKill);
    }

    protected GameModel Model { get; }

    /// <summary>Once either finishing blow has begun, the end of an earlier clip must not reopen the fight.</summary>
    private bool IsFightDecided => Model.HeroState is HeroState.Locked or HeroState.Fatality;

    /// <summary>
    /// Goes past the checks in Strike, so it works in any hero state and on a boss who is not
    /// beaten yet.
    /// </summary>
    protected virtual void OnInstantKill() => Fatality();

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

    /// <summary>A blow, or the finishing one on a beaten boss; lost unless the hero stands ready.</summary>
    protected void Strike()
    {
        if (Model.HeroState != HeroState.Attack)
            return;

        if (Model.IsBossBeaten)
            Fatality();
        else
            Punch();
    }

    protected void Fatality()
    {
        // The two routines run side by side: the camera takes its own fixed time, whatever the
        // length of the kick.
        StartRoutine(MoveCameraToBoss());
        StartRoutine(Kick());
    }

    private void ClearState()
    {
        StopAllRoutines();
        // Left set, it would turn the first tap of the new attempt into the finishing kick.
        Model.IsBossBeaten = false;
        _punchCounter = 0;
    }

    private void Punch()
    {
        // Taps are refused from here until a clip's end restores Attack.
        Model.HeroState = HeroState.Punch;
        // The old count is tested, so the first punch after a reset is a left, the next a right.
        _view.PlayAnimation(_punchCounter++ % 2 == 0 ? Trigger.PunchLeft : Trigger.PunchRight);
    }

    private void OnPunchDamage()
    {
        // A hero who was hit during his swing loses the blow. CounterAttacked is not in the list,
        // so a punch in that state still lands.
        if (Model.HeroState is HeroState.Hurt or HeroState.Locked)
            return;

        DispatchEvent(HeroEvents.Punch);
        _view.PlayPunchFX();
    }

    private void OnPunchCompleted()
    {
        // A counter-attacked hero gets no stance from his own punch; he waits until the boss's
        // blow makes him Hurt and the hurt clip ends.
        if (Model.HeroState != HeroState.CounterAttacked)
            ReturnToStance();
    }

    private void ReturnToStance()
    {
        if (!IsFightDecided)
            Model.HeroState = HeroState.Attack;
    }

    private void OnBossPunch()
    {
        // The finishing kick can't be interrupted by a blow that lands late.
        if (Model.HeroState == HeroState.Fatality)
            return;

        Model.HeroState = HeroState.Hurt;
        DispatchEvent(GameEvents.CameraShake, HurtShake);
        _view.PlayAnimation(Trigger.Hurt);
    }

    private void OnBossCounterAttack()
    {
        // Setting CounterAttacked over Fatality would let a later clip's end reopen a decided
        // fight.
        if (Model.HeroState != HeroState.Fatality)
            Model.HeroState = HeroState.CounterAttacked;
    }

    private IEnumerator MoveCameraToBoss()
    {
        var start = Model.CameraPointerPosition;
        return Tweener.TweenUnscaled(FatalityCameraTime, ratio =>
        {
            // The start is fixed but the boss's position is read anew at each step, so the camera
            // closes in on him even while he flies.
            Model.CameraPointerPosition = Maths.Lerp(start, Model.BossPosition, ratio);
            Model.HeroHeadPosition = _view.CrownPosition;
        });
    }

    private IEnumerator Kick()
    {
        // Set before the event, so its listeners already find the fight decided.
        Model.HeroState = HeroState.Fatality;
        DispatchEvent(HeroEvents.Fatality);
        yield return _view.PlayAnimation(Trigger.Fatality);
    }

    private void OnFatalityDamage()
    {
        // The effect is given the scale that belongs to the boss's level in this fight, to match
        // his body.
        _view.PlayFatalityFX(_scaleUtil.GetBossScale(Model.BossLevel));
        DispatchEvent(HeroEvents.FatalityCompleted);
    }

    private void OnFalling()
    {
        DispatchEvent(HeroEvents.Fall);
        DispatchEvent(GameEvents.CameraShake, _settings.FallingShakeForce);
    }
}
