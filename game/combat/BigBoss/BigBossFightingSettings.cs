namespace Game.Configs;

/// <summary>The fight against the big boss, and its tutorial.</summary>
public sealed class BigBossFightingSettings : SettingsRecord
{
    private const int FewestPunchesWhileTired = 3;

    public int FirstBigBossLevel; // The counter of the first big-boss level. Not read.
    public int LevelsBetweenBigBoss; // The levels from one to the next. Not read.
    public float LevelFailedDelay; // From the hero's fall to the lost level, in real seconds.
    public float LevelCompletedDelay; // From his victory pose to the won level, in real seconds.
    public float FinishHimDelay; // From the boss being beaten to the timeout bar's start, in real seconds.
    [Positive] public float FinishHimDuration; // The time for punching the beaten boss, in real seconds.
    public float FallingShakeForce; // The camera shake when either body hits the ground.

    [AtLeast(1)] public IntRange BossMaxPunches; // The dodged punches that tire him: Min and Max take turns.
    [Positive] public float BossScale; // His body scale.
    [Positive] public float BossOffsetZ; // The radius of the hero's circle around him, in units.
    public float BossPunchShake; // The camera shake of his punch.
    [Positive] public float BossTiredDuration; // How long he stays open to punches, in seconds.
    [Positive] public float BossFastTurnDuration; // A quick turn towards the hero, in real seconds.
    [Positive] public float BossSlowTurnDuration; // A weary one, in real seconds.
    [Positive] public float DamageAngleDelta; // Half the width of the sector that his punch hits, in degrees.
    public float BossSecondPunchDelay; // His pause when the hero still stands before him, in seconds.

    [Positive] public int HeroMaxPunches; // The blows on the beaten boss that earn the full multiplier.
    public float HeroPunchShake; // The camera shake of the hero's punch.
    public float DodgeDistance; // How far a dodge takes the hero round his circle, in degrees.
    [Positive] public float DodgeDuration; // A dodge, in real seconds.
    [Positive] public float HeroTurnDuration; // The hero's turn to face the beaten boss, in real seconds.
    public float HeroRotationOffsetY; // How far the hero stands turned aside during the fight, in degrees.
    public float HeroMaxAttackDelay; // How long an early tap stays valid, in real seconds.
    [Positive] public FloatRange HeroDamage; // The share of health that his blow takes: Max in the tutorial, else Min.
    [Positive] public FloatRange BossDamage; // The share that the boss's blow takes: Min in the tutorial, else Max.
    public float StartMultiplier; // The reward multiplier before the first bonus blow.
    public float MaxMultiplier; // What all bonus blows add, as a factor on the player's multiplier cap.

    public float SlowMotionDelay; // Tutorial: from a lesson's cue to the slow-down, in real seconds.
    [Positive] public float SlowMotionFadeInTime; // Tutorial: each of the two ramps down to a standstill, in real seconds.
    [Positive] public float SlowMotionFadeOutTime; // Tutorial: the ramp back to full speed, in real seconds.
    [Within(0, 1)] public float SlowMotionTimeScale; // Tutorial: the time scale between the two ramps.
    public float SlowMotionDuration; // Tutorial: how long that scale is held, in real seconds.

    [NotEmpty] public Template[] HatPrefabs = []; // The hats that he wears, one big-boss level after another.

    public bool IsBigBossLevel(int level)
    {
        var sinceFirst = level - FirstBigBossLevel;
        if (sinceFirst <= 0)
            return sinceFirst == 0;

        return LevelsBetweenBigBoss != 0 && sinceFirst % LevelsBetweenBigBoss == 0;
    }

    protected internal override void Check(SettingsCheck check)
    {
        check.That(BossMaxPunches.Min <= 2, nameof(BossMaxPunches), "must start at 1 or 2, or the tutorial cannot be won");
        check.That(DodgeDistance > DamageAngleDelta && DodgeDistance < 180, nameof(DodgeDistance),
            $"must lie between {nameof(DamageAngleDelta)} and 180");
        check.That(BossOffsetZ == check.Other<HeroSettings>().BigBossOffsetZ, nameof(BossOffsetZ),
            $"must equal {nameof(HeroSettings)}.{nameof(HeroSettings.BigBossOffsetZ)}");
        check.That(check.Other<UpgradeSettings>().PaysBonus(MaxMultiplier, HeroMaxPunches), nameof(MaxMultiplier),
            $"is too small for {nameof(HeroMaxPunches)}: a punch would add nothing");
        CheckTiming(check);
    }

    // A missing clip or event is left for the animation settings to report.
    private void CheckTiming(SettingsCheck check)
    {
        const string tooSlow = "must end before the big boss's punch lands";
        var animations = check.Other<AnimationSettings>();
        var blow = Array.Find(animations.BigBossAnimationData, row => row.Trigger == Trigger.Punch)?.TimeOf(ClipEventNames.PunchDamage);
        var windUp = blow ?? float.PositiveInfinity;
        check.That(BossFastTurnDuration < windUp, nameof(BossFastTurnDuration), tooSlow);
        check.That(DodgeDuration < windUp, nameof(DodgeDuration), tooSlow);

        // The two ramps together let as much of the wind-up pass as one of them would at this mean speed.
        var untilStandstill = SlowMotionDelay + SlowMotionFadeInTime * (0.5f + SlowMotionTimeScale) + SlowMotionDuration * SlowMotionTimeScale;
        check.That(untilStandstill + DodgeDuration < windUp, nameof(SlowMotionDelay), $"with the slow motion and a dodge, {tooSlow}");

        var punch = Array.Find(animations.HeroAnimationData, row => row.Trigger == Trigger.PunchLeft)?.TimeOf(ClipEventNames.PunchCompleted);
        check.That(punch is null or float.PositiveInfinity || BossTiredDuration >= FewestPunchesWhileTired * punch, nameof(BossTiredDuration),
            $"must leave time for {FewestPunchesWhileTired} punches");
    }
}
