namespace Game.Configs;

/// <summary>Crowd levels. Lengths are in units and times in seconds.</summary>
public sealed class CrowdModeSettings : SettingsRecord
{
    public CrowdModeType Mode; // Which levels of the cycle are crowd levels. Start-up switches it off.
    public int DefaultReviveCrowdLevel; // The size of a revived crowd.
    [Positive] public float MemberScale; // The body scale of a member, and of the hero among them.
    [Positive] public float RunningSpeedZ; // The base forward speed, per second.
    public float MaxMoveOffsetX; // How far from the middle the hero may steer.
    public float HighPolyMinDistance; // Members nearer than this show their finer model.
    public float CounterOffsetZ = 0.3f; // How far ahead of the hero the counter floats.
    public float CrownPositionY; // How far above the top of the hero's head the crown sits.
    [Positive] public float CrownShowTime = 0.4f; // The crown's pop-up.
    public float PainterCooldown; // The least time between two painters.
    public float MultiplierCooldown; // The least time between two gates.
    public float CameraShakeCooldown; // The least time between two shakes.
    public float ObstacleDamageCooldown; // The least time between two reports of obstacle damage.
    public float SortingDelay; // From a loss to the crowd closing its ranks.
    public float ReviveDelay; // From a revive to the next push.
    public float FailPopupDelay; // From the crowd's defeat to the lost level.
    [Positive] public FloatRange CounterTickTime; // The counter's time per member (Min) and its longest count (Max).
    [Rising] public IntRange DifficultyLevelsRange; // The level counters over which the final wall grows.
    public FloatRange WallMaxMembersRange; // The wall's strength over those levels, as a share of the largest crowd.

    [Positive] public int CrowdCols; // The columns of the formation.
    [Positive] public int CrowdMaxActiveRows; // The rows that are moved.
    public int CrowdMaxPhysicsRows; // The rows that collide.
    public float CrowdLerpX; // The share of the sideways gap to the row ahead that a row closes per second.
    public float CrowdSpacingX; // Between columns.
    public float CrowdSpacingZ; // Between rows.
    public float CrowdMergeDelay; // Before a beaten column joins the crowd.
    public float CrowdSpeedX; // A member's sideways speed towards his place, per second.
    public float CrowdSpeedZ; // His forward speed towards it, per second.
    public float MaxMemberOffsetX = 2.5f; // How far from the middle a member may stand: the road's edge, less his own width.

    public float ColumnFunnelWidth; // The width of the funnel that leads into a column.
    public float ColumnWidth; // The width of a column's lane.
    public float ColumnSpacingX; // Between the members of a column's row.
    public float ColumnSpeedMultiplier; // The factor on the speed while pushing a column.

    [AtLeast(3)] public int WallCols; // The columns of the formation at the wall.
    public float WallSpacingX; // Between those columns.
    public float WallSpacingZ; // Between the rows behind the wall.
    public float WallDepth; // The wall's thickness.
    [Positive] public float WallHeight; // Its height, which is also how far it sinks when it drops into its gap.
    public float WallPushDistance; // How far it must be pushed.
    public float WallAssembleLerp; // The share of the gap to his place at the wall that a member closes per second.
    public float WallSpeedMultiplier; // The factor on the speed while pushing the wall.

    public float MultiplierMaxAngle; // How far a moving gate swings, in degrees.
    public float MultiplierRotationSpeed; // How fast it swings.
    public int MinBossLevel; // The smallest boss.
    public float BossOffsetZ; // From the end of the road to the boss.

    public float NearCircleSegmentSizeZ; // The road on each side of a round platform.
    public float FirstSegmentSizeZ; // The empty road at the start.
    public float BeforeKeySegmentSizeZ; // The road before the key.
    public float KeySegmentSizeZ; // The road after it.
    [Positive] public float RoadStepSizeZ; // One step of an authored road.
    public float PainterOffsetX; // From the middle to a side painter.
    public float ColumnsPainterOffsetZ; // From a group of columns to its painter.
    public float BeforeWallSegmentSizeZ; // The road before the wall.
    public float AfterWallSegmentSizeZ; // The road after it.
    public FloatRange KeyPositionRange; // Where across the road the key may lie.
    [Required] public RoadProfileData DefaultRoadProfile = null!; // The cross-section of every crowd road.

    public float AnimationStartDelay; // Between the starts of two members' clips.
    public float AnimationStartTimeDelta; // How far apart in their clips two members start.
    public float ShowMemberDelay; // Between two members appearing.
    public float HideMemberDelay; // Between two members vanishing.
    [Positive] public float PaintMemberTime; // A member's change of colour.
    public float PaintMemberDelay; // Between two members changing colour.
    [Positive] public float DeadMemberTime; // From a member's death to his vanishing.
    [Positive] public float RotationTime; // A member's turn.
    [Positive] public float GrowthTime; // The giant's growth.
    public float AssembleToGiantDelay; // Between two members taking off for the giant.
    [Positive] public float DrownTime; // A pushed member's fall into the water.
    [Positive] public FloatRange AssembleToGiantTimeRange; // A member's flight into the giant.
    public FloatRange DrownDelayRange; // Before a pushed member falls.
    public FloatRange DrownDistanceRange; // How far he is thrown.
    [Positive] public float DrownDepth; // How far below the road he falls before he is gone, in units.
    [Required] public Curve HideMemberCurve = null!; // A member's scale over his flight into the giant.

    public bool IsAvailable => Mode != CrowdModeType.Disabled;

    /// <summary>The fastest and the slowest that the crowd runs, per second, over the devices' speed factors.</summary>
    internal (float Slowest, float Fastest) RunningSpeeds(HeroSettings hero) =>
        (RunningSpeedZ * hero.SpeedScale * GameplayContext.SlowestHeroSpeed, RunningSpeedZ * hero.SpeedScale * GameplayContext.FastestHeroSpeed);

    protected internal override void Check(SettingsCheck check)
    {
        check.That(WallCols >= CrowdCols && WallCols % 2 == 1, nameof(WallCols), $"must be odd and at least {nameof(CrowdCols)}");
        check.That(CrowdCols % 2 == 1, nameof(CrowdCols), "must be odd, so that the hero leads the middle column");
        check.That(ColumnWidth <= MaxMoveOffsetX, nameof(ColumnWidth), $"must be within {nameof(MaxMoveOffsetX)}, or the hero cannot reach a side lane");

        // A revived hero who runs on before he is up would pass zones that are still off.
        var gettingUp = check.Other<AnimationSettings>().HeroAnimationData.FirstOrDefault(data => data.Trigger == Trigger.GettingUp);
        if (gettingUp != null)
        {
            check.That(ReviveDelay <= gettingUp.AnimationClip.Length / gettingUp.Speed, nameof(ReviveDelay),
                "must not be longer than the hero's getting up");
        }

        // The rows of the crowd that collide must all pass a row of gates before the next gate may be taken.
        var (slowest, _) = RunningSpeeds(check.Other<HeroSettings>());
        check.That(MultiplierCooldown > CrowdMaxPhysicsRows * CrowdSpacingZ / slowest, nameof(MultiplierCooldown),
            $"must be longer than {nameof(CrowdMaxPhysicsRows)} rows take to pass a gate at the slowest speed");
    }
}
