namespace Game.Configs;

/// <summary>The pairs of enemies that stand on the road.</summary>
public sealed class EnemiesSettings : SettingsRecord
{
    public float DeadImpulse; // The impulse that knocks a beaten enemy away.
    public float ShakeImpulse; // The camera shake of the clash.
    public Vector3 LeftDirection; // Where the left enemy is knocked.
    public Vector3 RightDirection; // Where the right enemy is knocked.
    [Positive] public float MinHeroSpeed; // The factor on the hero's speed right after a won clash.
    [Positive] public float MaxHeroSpeed; // His base speed during the charge, in units per second.
    public float DirectionSpeedX; // How fast he is steered at the enemy, in units per second.
    [Positive] public float SpeedTweenTime; // Each change of his speed, in real seconds.
    [Positive] public float OffsetX; // From the middle of the road to each enemy, in units.
    public float DrownDepth; // The height at which a knocked enemy is gone, in units.
    public float KickDistanceZ; // The distance of the clash, per unit of the two bodies' mean scale.
    [Positive] public float TriggerDistance; // How far before the pair the charge begins, in units.
    [Positive] public float BeforeSegmentSize; // The empty road before the pair, in units.
    [Positive] public float AfterSegmentSize; // The empty road after it, in units.
    public float LevelCounterScale; // The scale of the level labels.
    public float LevelFailedDelay; // From the enemy's blow to the lost level, in seconds.
    public FloatRange WeakEnemyLevelRange; // The weak enemy's level, as a share of the strong one's.
    [NotEmpty] internal AnimationData[] _animations = []; // An enemy's clip for each trigger.

    public AnimationData[] Animations => _animations;

    protected internal override void Check(SettingsCheck check) =>
        new MoveTableCheck(check, nameof(_animations), _animations)
            .Has(Trigger.Attack, Trigger.Victory)
            .Raises(Trigger.Fatality, ClipEventNames.FatalityDamage);
}
