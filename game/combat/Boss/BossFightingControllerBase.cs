/*
 * Runs the boss's part of a fight from the loading of the level to his flight or his victory, and
 * leaves the timing of his blows to derived classes. The constructor ties the view's clip signals
 * and the game's events to the handlers. State gates what follows: a blow is announced only in
 * Fighting, and his position is copied to the model only in Flying. A derived class enters
 * Fighting in OnStartFighting and calls Attack to strike; against a beaten hero that starts the
 * finishing sequence, which ends in the level's failure.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The boss's side of a boss fight, whatever decides when he strikes: his clips, his blows and his finishing of a beaten hero.</summary>
public abstract class BossFightingControllerBase : Controller, IUpdatable
{
    private const float HurtShake = 1;

    private readonly CharacterScaleUtil _scaleUtil;

    /// <summary>
    /// Kept from loading because UpdateBossLevel writes the adjusted level back to the model.
    /// Adjusting the model's own value again would lower a newcomer's boss twice, from 10 to 7 and
    /// then to 4.
    /// </summary>
    private int _initialLevel;
    private Vector3 _initialPosition;

    protected BossFightingControllerBase(
        BossView view, GameModel model, CommonSettings settings, AnimationSettings animationSettings, CharacterScaleUtil scaleUtil)
    {
        View = view;
        Model = model;
        Settings = settings;
        _scaleUtil = scaleUtil;

        view.InitAnimations(animationSettings.BossAnimationData);
        view.AddAnimationTransition(Trigger.FlyingStart, Trigger.FlyingProgress);
        view.AddAnimationTransition(Trigger.PunchLeft, Trigger.Attack);
        view.AddAnimationTransition(Trigger.PunchRight, Trigger.Attack);
        view.AddAnimationTransition(Trigger.Fatality, Trigger.Attack);
        view.AddAnimationTransition(Trigger.Hurt, Trigger.Attack);

        // Passed on as an event, so that StartAttack and other listeners hear of the contact in
        // the same way.
        view.TriggerEnter.AddListener(() => DispatchEvent(BossEvents.Reached));
        view.PunchDamage.AddListener(OnPunchDamage);
        view.HurtCompleted.AddListener(OnHurtCompleted);
        view.FatalityDamage.AddListener(OnFatalityDamage);
        view.Falling.AddListener(OnFalling);

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ClearState);
        AddListener(HeroEvents.Punch, OnHeroPunch);
        // Leaving Fighting here also silences a punch of his that is still playing, since
        // OnPunchDamage checks the state.
        AddListener(HeroEvents.Fatality, () => State = FightState.Flying);
        AddListener(BossEvents.Reached, StartAttack);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(GameEvents.FastCompleteLevel, StartAttack);
        AddListener(BossEvents.LevelChanged, UpdateBossLevel);
    }

    /// <summary>
    /// Idle covers both the time before the fight and the boss's own finishing sequence.
    /// </summary>
    protected enum FightState
    {
        Idle,
        Fighting,
        Flying,
    }

    protected BossView View { get; }

    protected GameModel Model { get; }

    protected CommonSettings Settings { get; }

    protected FightState State { get; set; }

    public virtual void Update(float dt)
    {
        if (State == FightState.Flying)
            Model.BossPosition = View.Node.LocalPosition;
    }

    /// <summary>What his level becomes in this fight, from the level that the level builder gave him.</summary>
    protected virtual int AdjustLevel(int level) => level;

    /// <summary>Resets what the kind of fight keeps of its own, before his level is set again.</summary>
    protected abstract void OnClearState();

    protected abstract void OnStartFighting();

    protected abstract void OnHurtCompleted();

    /// <summary>One blow at a hero who can still take it.</summary>
    protected abstract void Punch();

    protected virtual void StartAttack()
    {
        // With the collider off, the hero can't set off the trigger again during the fight; the
        // view's ResetState turns it back on.
        View.SetColliderEnabled(false);
        View.PlayAnimation(Trigger.Attack);
    }

    /// <summary>Answers a landed punch; the hurt clip's end may call <see cref="Attack"/>.</summary>
    protected virtual void OnHeroPunch()
    {
        DispatchEvent(GameEvents.CameraShake, HurtShake);
        StartRoutine(PlayHurt());
    }

    protected virtual IEnumerator PlayHurt()
    {
        yield return View.PlayAnimation(Trigger.Hurt);
    }

    protected void Attack()
    {
        if (Model.IsHeroBeaten)
            Fatality();
        else
            Punch();
    }

    private void OnLevelLoaded()
    {
        _initialLevel = Model.BossLevel;
        _initialPosition = View.Node.LocalPosition;
        // Has to come after the two captures, as it puts the boss back to the captured position
        // and level.
        ClearState();
    }

    private void ClearState()
    {
        State = FightState.Idle;
        Model.IsHeroBeaten = false;
        Model.BossPosition = View.Node.LocalPosition = _initialPosition;

        View.ResetState();
        View.PlayAnimation(Trigger.IdleBoss);
        OnClearState();

        // Ends a finishing sequence that a restart has interrupted, so that it doesn't run on into
        // the new attempt.
        StopAllRoutines();
        UpdateBossLevel();
    }

    private void UpdateBossLevel()
    {
        // The custom level needs a development build and a value above 0; at 0 the loaded level is
        // used.
        var level = App.IsDevVersion && Settings.BossCustomLevel > 0 ? Settings.BossCustomLevel : _initialLevel;
        Model.BossLevel = AdjustLevel(level);
        // The size follows the adjusted level, so the discount shows in his body too.
        View.SetScale(_scaleUtil.GetBossScale(Model.BossLevel));
    }

    private void OnPunchDamage()
    {
        if (State != FightState.Fighting)
            return;

        DispatchEvent(BossEvents.Punch);
        View.PlayPunchFX();
    }

    private void Fatality()
    {
        // Set before the clip starts, so that a derived class that strikes only in Fighting
        // doesn't begin a second attack meanwhile.
        State = FightState.Idle;
        StartRoutine(FinishHeroOff());
    }

    private IEnumerator FinishHeroOff()
    {
        DispatchEvent(BossEvents.Fatality);
        yield return View.PlayAnimation(Trigger.Fatality);

        DispatchEvent(BossEvents.Victory, View.Node);
        // The delay starts together with the victory clip and not after it, so the length of that
        // clip doesn't postpone the failure.
        DelayedCall(Settings.LevelFailedDelay, DispatchLevelFailed);
        yield return View.PlayAnimation(Trigger.Victory);
    }

    private void OnFatalityDamage()
    {
        // Comes from inside the fatality clip, while FinishHeroOff is still waiting for its end;
        // the event tells the hero's side to fall at the moment of the blow.
        View.PlayFatalityFX();
        DispatchEvent(BossEvents.FatalityCompleted);
    }

    private void DispatchLevelFailed() => DispatchEvent(LevelEvents.Failed, FailType.Boss);

    private void OnFalling()
    {
        DispatchEvent(BossEvents.Fall);
        DispatchEvent(GameEvents.CameraShake, Settings.BossFallingShakeForce);
    }
}
