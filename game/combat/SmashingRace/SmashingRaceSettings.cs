namespace Game.Configs;

/// <summary>The bonus race to which the arena spring throws the hero. Lengths are in units.</summary>
public sealed class SmashingRaceSettings : SettingsRecord
{
    [Positive] public float HeroSpeedMultiplier; // The factor on his speed.
    [Positive] public float HeroAccelerationTime; // His run-up to it, in real seconds.
    [AtLeast(0)] public float TotalMobs; // The number of mobs to smash.
    [Positive] public float MobsDistance; // From one mob to the next.
    [Positive] public float MobScale; // Their body scale.
    public float MobSpeed; // How fast they flee, per second.
    public float MobStepX; // Between their lanes.
    public float MobMinRunDistance; // They start to flee when he is this near.
    public IntRange MobRangeX; // The lanes used, counted from the middle.
    public float JumpDistance; // How far the spring throws him.
    [Positive] public float JumpDuration; // His flight, in real seconds.
    public float JumpHeight; // Its peak.
    [Required] public Curve JumpCurve = null!; // The share of that height over the share of the flight.
    [Required] public Template StartSegmentPrefab = null!; // The arena on which he lands.
    [Required] public Template EndSegmentPrefab = null!; // The arena in which the boss waits.
    public float StartArenaSize; // The first of those, across.
    public float EndArenaSize; // The second, across.
    [Positive] public float EndSegmentSize; // The flat road before it.
    [NotEmpty] public Color[] FlagsColors = []; // The colours of the flags, used in turn.
    [NotEmpty] internal RoadsSequence[] _roadsSequences = []; // The race roads.

    public float GetPathLength() => (TotalMobs + 1) * MobsDistance;

    public RoadProfileType[] GetRoadProfiles(int index) => _roadsSequences.GetLooped(index)!.RoadProfiles;

    /// <summary>The cross-sections of one race road, which share its length equally.</summary>
    public sealed class RoadsSequence
    {
        [NotEmpty] public RoadProfileType[] RoadProfiles = [];
    }
}
