/*
 * Decides when the regular boss strikes: on a timer that runs only in the Fighting state, or in
 * answer to a number of received punches. Both ways lead to the base class's Attack, which chooses
 * between a punch and the finishing move. A landed punch from the hero restarts the timer and may
 * arm the counter-attack flag, which is acted on when the hurt clip ends. The delay and the number
 * of punches follow the model's fighting mode.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The boss's side of the regular fight: he attacks on a timer, answers punches, and finishes off a beaten hero.</summary>
public sealed class BossController : BossFightingControllerBase
{
    private const int NewComerLevelDelta = 3;

    private readonly HeroLevelSettings _heroLevelSettings;

    private bool _isCounterAttack;
    private bool _randomFlag;
    private int _receivedPunches;
    private int _punchCounter;
    private int _punchesForCounterAttack;
    private float _attackTimer;

    public BossController(
        BossView view,
        GameModel model,
        CommonSettings settings,
        AnimationSettings animationSettings,
        HeroLevelSettings heroLevelSettings,
        CharacterScaleUtil scaleUtil)
        : base(view, model, settings, animationSettings, scaleUtil) => _heroLevelSettings = heroLevelSettings;

    public override void Update(float dt)
    {
        base.Update(dt);
        if (State != FightState.Fighting)
            return;

        // Uncapped, like the clips that the timer has to keep pace with.
        _attackTimer += Clock.DeltaTime;
        if (_attackTimer >= GetAttackDelay())
            Attack();
    }

    /// <summary>
    /// For a newcomer a level of 10 is fought as 7.
    /// </summary>
    protected override int AdjustLevel(int level) => Model.IsNewComer ? level - NewComerLevelDelta : level;

    protected override void OnClearState()
    {
        _receivedPunches = 0;
        _punchCounter = 0;
        _attackTimer = 0;
        _isCounterAttack = false;

        // The label comes before the newcomer's discount, so a first attempt shows the level's full strength.
        if (_heroLevelSettings.IsEnabled)
            View.SetLevel(Model.BossLevel);
        else
            View.HideLevelImmediately();
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        if (_heroLevelSettings.IsEnabled)
            StartRoutine(View.HideLevel());
    }

    protected override void OnStartFighting()
    {
        State = FightState.Fighting;
        // Starting below zero lengthens the wait for the first blow: with a high delay of 2 and a
        // current delay of 1, it comes after 3 seconds, unless a punch from the hero sets the
        // timer to 0 first.
        _attackTimer = -Settings.BossHighAttackDelay;
        CalculatePunchesForCounterAttack();
    }

    protected override void OnHeroPunch()
    {
        _attackTimer = 0;
        // Against a beaten hero any punch arms the flag, so the end of the hurt clip leads
        // straight to the finishing move.
        _isCounterAttack = Model.IsHeroBeaten;
        if (++_receivedPunches >= _punchesForCounterAttack)
        {
            CalculatePunchesForCounterAttack();
            _isCounterAttack = true;
            _receivedPunches = 0;
        }

        // Announced at once although the blow waits for the end of the hurt clip: the hero's side
        // uses the time to hold him in CounterAttacked.
        if (_isCounterAttack && IsAttackEnabled())
            DispatchEvent(BossEvents.CounterAttack);

        base.OnHeroPunch();
    }

    protected override IEnumerator PlayHurt() => PlayThenRestartTimer(Trigger.Hurt);

    protected override void OnHurtCompleted()
    {
        // The fight may have ended during the clip, for instance by the hero's finishing kick,
        // which sets Flying.
        if (_isCounterAttack && State == FightState.Fighting)
            Attack();
    }

    protected override void Punch()
    {
        if (!IsAttackEnabled())
            return;

        _attackTimer = 0;
        // The count is raised first, so blows go right, left, right from a cleared state. The
        // timer restarts again at the clip's end, so the delay is measured from there.
        StartRoutine(PlayThenRestartTimer(++_punchCounter % 2 == 1 ? Trigger.PunchRight : Trigger.PunchLeft));
    }

    private static bool IsAttackEnabled() => !(Host.IsEditor && App.DisableBossAttack);

    private void CalculatePunchesForCounterAttack()
    {
        // The flag flips on each call, so a Winner's threshold alternates between 2 and 3, and
        // AlmostLoose between 1 and 2. OnClearState leaves it alone, so the alternation carries on
        // over a restart.
        var extra = _randomFlag ? 1 : 0;
        _randomFlag = !_randomFlag;
        _punchesForCounterAttack = Model.FightingMode switch
        {
            FightingMode.Winner => 2 + extra,
            FightingMode.AlmostLoose => 1 + extra,
            _ => 1,
        };
    }

    private float GetAttackDelay()
    {
        // Only a custom delay below 1 counts: 0.5 replaces the mode's delay, while 1 leaves it in
        // force.
        if (App.IsDevVersion && Settings.BossCustomAttackDelay < 1)
            return Settings.BossCustomAttackDelay;

        return Model.FightingMode switch
        {
            FightingMode.Winner => Settings.BossHighAttackDelay,
            FightingMode.AlmostLoose => Settings.BossMediumAttackDelay,
            _ => Settings.BossLowAttackDelay,
        };
    }

    private IEnumerator PlayThenRestartTimer(Trigger move)
    {
        yield return View.PlayAnimation(move);
        _attackTimer = 0;
    }
}
