namespace Game.Configs;

/// <summary>The track of multipliers, and the flight of the boss along it.</summary>
public sealed class FinishTrackSettings : SettingsRecord
{
    public Vector3 BossOffset; // The track's height (y) and its distance from the boss (z), in units.
    public float CullingDistance; // How far ahead of the camera the track is kept laid, in units.
    [Positive] public float SegmentSize; // The length of one multiplier step, in units.
    [Positive] public int MaxSegments; // The number of segments that exist at once.
    [Within(0, 1)] public float PowerBase; // The power of a kick with an empty power bar.
    public float SmokeEffectDuration; // How long dust follows the landed boss, in real seconds.
    public int BossLevelForMaxScale; // A boss above this level shrinks to its size in flight.
    public float FlyingDelay; // From the kick to the lift-off, in seconds.
    public float FlyingCameraDelay; // From the kick to the camera following, in seconds.
    public float FlyingDurationByMeter; // The flight, in seconds per unit.
    public float FlyingWindFromDuration; // Flights of at least this many seconds trail wind.
    [Positive] public FloatRange FlyingDurationRange; // The shortest and the longest flight, in seconds.
    [Required] public Template<FinishSegmentView> SegmentPrefab = null!; // One tile.
    [Required] public Template<FinishWallView> WallPrefab = null!; // The wall at the end.
    [Required] public Gradient GrayGradient = null!; // The unlit segments, from the first to the last.
    [Required] public Gradient ColorGradient = null!; // The lit segments.
    [Required] public Curve NormalCurve = null!; // Distance over time, as shares, for a flight that ends on the track.
    [Required] public Curve WallCurve = null!; // The same for a flight into the end wall.
    [NotEmpty] internal RagdollPresetsPack[] _ragdollPresets = []; // The landings, ordered by flight distance.
    [Required] internal RagdollPresetsPack _wallRagdollPresets = null!; // The crashes into the end wall.

    public bool IsLoaded => SegmentPrefab != null && WallPrefab != null;

    public RagdollPreset GetRagdollPreset(RagdollPresetsPack pack, int index)
    {
        var preset = pack.Presets[index % pack.Presets.Length];
        preset.Speed = pack.Speed;
        return preset;
    }

    public RagdollPreset GetRagdollPreset(float distance, int index)
    {
        var pack = Array.Find(_ragdollPresets, candidate => distance <= candidate.MaxDistance) ?? _ragdollPresets[^1];
        return GetRagdollPreset(pack, index);
    }

    public RagdollPreset GetWallRagdollPreset(int index) => GetRagdollPreset(_wallRagdollPresets, index);

    protected internal override void Check(SettingsCheck check)
    {
        // The track moves segments from its back to its front until it reaches far enough, so it must have some to spare.
        check.That(MaxSegments * SegmentSize > CullingDistance, nameof(MaxSegments), $"must reach beyond {nameof(CullingDistance)}");

        // The smoke waits for the fall, the end of the flight for the boss at rest, and the end wall's shake for its hit.
        CheckLandings(check, _wallRagdollPresets, nameof(_wallRagdollPresets), ClipEventNames.WallSmash);
        foreach (var (i, pack) in _ragdollPresets.Index())
            CheckLandings(check, pack, $"{nameof(_ragdollPresets)}[{i}]");
    }

    private static void CheckLandings(SettingsCheck check, RagdollPresetsPack pack, string field, params ReadOnlySpan<string> moreEvents)
    {
        foreach (var (i, preset) in pack.Presets.Index())
            check.Raises(preset.AnimationClip, $"{field}.{nameof(pack.Presets)}[{i}]", [ClipEventNames.Falling, ClipEventNames.FallingCompleted, .. moreEvents]);
    }
}
