namespace Game.Configs;

/// <summary>How the hero runs, steers and takes his place for a fight.</summary>
public sealed class HeroSettings : SettingsRecord
{
    [Positive] public float ColorTweenTime; // His change of colour at a gate, in seconds.
    [Positive] public float BlinkStep; // The share of the blinking spent in each visible or hidden phase.
    [Positive] public float BlinkDuration; // The blinking after a hit in a crowd, in real seconds.

    [Positive] public float RunningSpeedX; // His top sideways speed, in units per second.
    public float KeyboardRunningSpeedX; // The sideways speed of the steering keys, in units per second.
    [Positive, Within(0, 1)] public float RunningLerpX; // The share of the gap to the finger that he closes per step.
    [Positive] public float MaxMoveOffsetX; // How far from the middle he may steer, in units.
    [Positive] public float SpeedScale; // The factor on his forward speed and on the length of every road.
    public float HeroSpeed = 1; // A further factor on his speed. Start-up sets it by device.
    public float MaxRotationY; // His largest turn into a swerve, in degrees.
    [Positive] public float RotationOffsetX; // The sideways move per step that gives that turn, in units.
    [Within(0, 1)] public float RotationLerpSpeed; // The share of the gap to that turn that he closes per step.
    [Positive] public float ResetRotationTime; // His turn to face ahead after walking up to a fight, in seconds.

    public float FallingShakeForce; // The camera shake when he hits the ground.
    public float FightingPositionOffsetZ; // His distance from the boss or the chest, per unit of scale.
    public float BigBossOffsetZ; // His distance from the big boss, in units.
    public float MinBossScaleForWin; // The share of the boss's level from which the fight is close.
    public float BootsHeight; // How far shoes lift him, per unit of scale.
    [Positive] public float ShowCrownTime; // The crown's pop-up and its shrinking, in seconds.
    public float FlyingCrownScale; // A hat's scale per unit of his.
    [Positive] public float WallSmashDuration; // His slide into a wall that holds, in real seconds.
    public float AfterWallScaleDelay; // From breaking a wall to shrinking, in seconds.
    [AtLeast(0)] public float ReviveLevelMultiplier = 1.25f; // The factor on his level when he is revived before an enemy.
}
