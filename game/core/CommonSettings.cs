namespace Game.Configs;

/// <summary>Values that several features share.</summary>
public sealed class CommonSettings : SettingsRecord
{
    public int MinLevelForInterstitial; // The first level counter with ads between levels.
    public int ShowEmojiesBeforeLevel; // Faces react to the run below this level counter.
    public int ShowNoAdsAfterLevel; // The level counter after which a no-ads offer would be due. Not read.
    public string PolicyURL = ""; // The address of the privacy policy.
    public string AttributionSdkToken = ""; // The attribution service's token for the global edition. Not read.
    public string AttributionSdkTokenChina = ""; // Its token for the Chinese edition. Not read.
    public bool IsSocialButtonAvailable; // Set at start-up from the build and the A/B variables.
    public bool IsCrossPromoAvailable; // Set at start-up from the build.

    public int GemRotationSpeed; // The spin of gems, in degrees per second.
    public float BossFallingShakeForce; // The camera shake when the boss hits the ground.
    public float AnimationCullingDistance; // Mobs nearer than this at a level's start are animated, in units.
    public float HighPolyCullingDistance; // Mobs nearer than this show their finer model, in units.
    [Positive] public float RotatingCircleCycles; // How far the hero runs during one turn of a turntable, in units.
    [Positive] public float ReviveTimeout; // The revive offer's countdown, in real seconds.
    public int BossCustomLevel; // Development builds: above 0, it replaces the boss's level.
    [Positive] public float MinSwipeDistance; // The shortest swipe, in pixels.
    public float VideoRequestDelay; // The pause before a video is requested, in seconds. Not read.
    [Positive] public float SmallGemScale; // The scale of gems on crowd levels.
    [Positive] public float SmallKeyScale; // The scale of the key on crowd levels.

    [Positive] public float BossHighAttackDelay; // Between the boss's attacks when the hero is the bigger, in seconds.
    [Positive] public float BossMediumAttackDelay; // When the hero is a little smaller, in seconds.
    [Positive] public float BossLowAttackDelay; // When he is much smaller, in seconds.
    public float BossCustomAttackDelay; // Development builds: below 1, it replaces those delays, in seconds.

    [Within(0, 1)] public float EnergyProgressLerpFactor; // How quickly the energy bar follows, per frame.
    [Positive] public float PowerIncreaseStep; // The share of the power bar that a tap adds.
    [AtLeast(0)] public float PowerDecreaseSpeed; // The share that drains in a frame without a tap.
    public Color FlashColor; // The screen flash at rest; its alpha must be 0.
    [Positive] public float FlashTime; // The flash's fade, in real seconds.
    public float LevelFailedDelay; // From the boss's victory to the lost level, in seconds.
    public float SecondButtonDelay; // How long a popup's quiet button stays hidden, in seconds. Not read.

    protected internal override void Check(SettingsCheck check)
    {
        check.That(FlashColor.A == 0, nameof(FlashColor), "must have alpha 0, or it covers the screen");

        // A shorter delay would cut each of the boss's punches off with the next.
        var punchTime = check.Other<AnimationSettings>().BossAnimationData
            .Where(move => move.Trigger is Trigger.PunchLeft or Trigger.PunchRight)
            .Max(move => move.AnimationClip.Length / move.Speed);
        var fault = $"must be longer than the boss's punch, {punchTime:0.##} s";
        check.That(BossHighAttackDelay > punchTime, nameof(BossHighAttackDelay), fault);
        check.That(BossMediumAttackDelay > punchTime, nameof(BossMediumAttackDelay), fault);
        check.That(BossLowAttackDelay > punchTime, nameof(BossLowAttackDelay), fault);
    }
}
