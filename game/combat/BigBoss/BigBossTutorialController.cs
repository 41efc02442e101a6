/*
 * Leads the player through three lessons by driving the global time scale. The step, kept in the
 * model, goes from FirstAttack to SecondAttack to FirstTiring to None. Each lesson slows time to a
 * standstill when the boss attacks or tires, and the right input lets it run again. A missed
 * punch, not the swipe, moves the first two steps on. Defeating the boss stores the completion,
 * which ResetState reads on each load or restart.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Teaches the first big-boss fight by stopping time until the player swipes right, then swipes left, then taps.</summary>
public sealed class BigBossTutorialController : Controller
{
    public const string TutorialCompletedKey = "BigBossTutorialCompleted";

    private readonly GameModel _model;
    private readonly BigBossFightingSettings _settings;

    public BigBossTutorialController(GameModel model, BigBossFightingSettings settings)
    {
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(BigBossEvents.Attack, OnBossAttack);
        AddListener(BigBossEvents.Missed, OnBossMissed);
        AddListener(BigBossEvents.Tired, OnBossTired);
        AddListener(InputEvents.Swipe, OnSwipe);
        AddListener(InputEvents.TouchBegan, OnTouchBegan);
        AddListener(BigBossEvents.Defeated, OnBossDefeated);
    }

    private BigBossTutorialStep Step
    {
        get => _model.BigBossTutorialStep;
        set => _model.BigBossTutorialStep = value;
    }

    protected override void OnDisabled() => StopAllRoutines();

    private void ResetState()
    {
        StopAllRoutines();
        _model.IsBigBossTutorial = !Store.Has(TutorialCompletedKey);
        // At None the attack, swipe and touch handlers do nothing, so a player who has finished
        // the tutorial gets no slow motion.
        Step = _model.IsBigBossTutorial ? BigBossTutorialStep.FirstAttack : BigBossTutorialStep.None;
    }

    private void OnBossAttack()
    {
        // A punch that hits leaves the step as it was, so the next attack teaches the same lesson
        // again.
        if (Step == BigBossTutorialStep.SecondAttack || (_model.IsBigBossTutorial && Step == BigBossTutorialStep.FirstAttack))
            StartSlowMotion();
    }

    /// <summary>
    /// The boss reports a miss as his punch lands and tires only on its release, so the second miss
    /// has set FirstTiring before that.
    /// </summary>
    private void OnBossMissed() => Step = Step switch
    {
        BigBossTutorialStep.FirstAttack => BigBossTutorialStep.SecondAttack,
        BigBossTutorialStep.SecondAttack => BigBossTutorialStep.FirstTiring,
        _ => Step,
    };

    private void OnBossTired()
    {
        if (Step == BigBossTutorialStep.FirstTiring)
            StartSlowMotion();
    }

    private void OnSwipe(Direction direction)
    {
        // Steering on the road makes swipes too, and a release starts from a standstill.
        if (_model.BigBossState == BigBossState.Idle)
            return;

        // Only the direction being taught releases time; a swipe the other way leaves it slowed.
        if ((Step, direction) is (BigBossTutorialStep.FirstAttack, Direction.Right) or (BigBossTutorialStep.SecondAttack, Direction.Left))
            StopSlowMotion();
    }

    private void OnTouchBegan()
    {
        if (Step != BigBossTutorialStep.FirstTiring)
            return;

        Step = BigBossTutorialStep.None;
        StopSlowMotion();
    }

    private void OnBossDefeated()
    {
        // In the editor nothing is stored, so the tutorial returns with every reset unless the key
        // is already there.
        if (Host.IsEditor)
            return;

        _model.IsBigBossTutorial = false;
        Store.SetInt(TutorialCompletedKey, 1);
        Store.Save();
    }

    private void StartSlowMotion()
    {
        // Two ramps at once would both write the time scale, so the old one ends first.
        StopAllRoutines();
        StartRoutine(SlowToStandstill());
    }

    private void StopSlowMotion()
    {
        StopAllRoutines();
        StartRoutine(RampTimeScale(0, 1, _settings.SlowMotionFadeOutTime));
    }

    private IEnumerator SlowToStandstill()
    {
        // Waits in real seconds, as game time slows down meanwhile. With a scale of 0.2 and a fade
        // of 0.5 s, time falls from 1 to 0.2 in 0.5 s, holds, and falls to 0 in another 0.5 s. It
        // stays there until StopSlowMotion.
        yield return new WaitRealSeconds(_settings.SlowMotionDelay);
        yield return RampTimeScale(1, _settings.SlowMotionTimeScale, _settings.SlowMotionFadeInTime);
        yield return new WaitRealSeconds(_settings.SlowMotionDuration);
        yield return RampTimeScale(_settings.SlowMotionTimeScale, 0, _settings.SlowMotionFadeInTime);
    }

    /// <summary>
    /// Must be unscaled: a tween on game time could not leave a scale of 0.
    /// </summary>
    private static IEnumerator RampTimeScale(float from, float to, float duration) =>
        Tweener.TweenValueUnscaled(from, to, duration, scale => Clock.TimeScale = scale);
}
