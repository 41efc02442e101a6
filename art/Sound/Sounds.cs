/*
 * Builds the list of clips once, when the class is first used, by pairing each composing method
 * with a length in seconds. A clip takes its name from its composing method, except the music
 * loop, so renaming such a method also changes the key under which Register hands the clip to
 * Assets. Track.Clip only stores the composer, so building the list renders no samples.
 */
namespace Zorvelkan.Art;

/// <summary>Every clip of the game, by name: "Punch", and for its variants "Punch2", "Punch3" and so on.</summary>
/// <remarks>Clips all peak at the same level; their balance is set by the volumes in the sound settings.</remarks>
public static class Sounds
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All would otherwise
    /// pick up null here.
    /// </summary>
    public static AudioClip MusicLoop { get; } = Track.Clip("BGM", Music.Seconds, Music.Compose, loops: true);

    /// <summary>
    /// A length has to cover the ringing tail, because Track.Add drops whatever passes the end of a
    /// clip that doesn't loop. The end is also faded over a third of the clip, at most 0.25 s:
    /// about 0.037 s of a footstep, but 0.25 s of Fatality.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        MusicLoop,

        .. Variants(ImpactSounds.FootStep, 0.11f, count: 4),
        .. Variants(ImpactSounds.Punch, 0.35f, count: 4),
        .. Variants(ImpactSounds.BigBossPunch, 0.85f, count: 2),
        .. Variants(ImpactSounds.Falling, 0.5f, count: 2),
        .. Variants(ImpactSounds.WallBreaking, 0.85f, count: 3),
        .. Variants(ImpactSounds.WallSmashing, 0.7f, count: 3),
        .. Variants(ImpactSounds.Smash, 0.32f, count: 4),
        Single(ImpactSounds.Fatality, 1.4f),
        Single(ImpactSounds.WallBreakingSlowMo, 1.9f),
        Single(ImpactSounds.WallPushing, 0.6f),
        Single(ImpactSounds.Push, 0.4f),
        Single(ImpactSounds.ObstacleButton, 0.7f),
        Single(ImpactSounds.Door, 1),

        .. Variants(ActionSounds.Whoosh, 0.55f, count: 2),
        .. Variants(ActionSounds.DodgeStart, 0.28f, count: 2),
        .. Variants(ActionSounds.LavaDamage, 0.45f, count: 3),
        .. Variants(ActionSounds.Drown, 0.6f, count: 3),
        .. Variants(ActionSounds.Firework, 1.45f, count: 2),
        Single(ActionSounds.DodgeCompleted, 0.24f),
        Single(ActionSounds.Wind, 2.6f),
        Single(ActionSounds.Spring, 0.85f),
        Single(ActionSounds.BigBossRage, 1.5f),
        Single(ActionSounds.BigBossTired, 1.35f),

        .. Variants(RewardSounds.MobCollected, 0.32f, RewardSounds.ScaleSteps),
        .. Variants(RewardSounds.WrongMobCollected, 0.32f, count: 2),
        .. Variants(RewardSounds.GemCollected, 0.5f, count: 4),
        .. Variants(RewardSounds.GemsCounter, 0.14f, count: 3),
        Single(RewardSounds.KeyCollected, 1.1f),
        Single(RewardSounds.ClaimGems, 1.2f),
        Single(RewardSounds.ColorChanging, 1),
        Single(RewardSounds.Merge, 0.85f),
        Single(RewardSounds.Upgrade, 1),
        Single(RewardSounds.ChestRoomChestOpened, 1.1f),
        Single(RewardSounds.GemRushChestOpened, 1.8f),
        Single(RewardSounds.ChestRoomBestPrize, 1.7f),
        Single(RewardSounds.SkinUnlocked, 1.6f),
        Single(RewardSounds.Revive, 1.5f),
        Single(RewardSounds.RageMode, 1.5f),
        Single(RewardSounds.LevelCompleted, 2.6f),
        Single(RewardSounds.LevelFailed, 1.7f),
    ];

    public static void Register()
    {
        foreach (var clip in All)
            Assets.Register($"Sounds/{clip.Name}", () => clip);
    }

    /// <summary>
    /// Pass a named method, not a lambda, since its name becomes the clip's name.
    /// </summary>
    private static AudioClip Single(Action<Track> compose, float seconds) => Track.Clip(compose.Method.Name, seconds, compose);

    /// <summary>
    /// Composers count variants from 0 while names count from 1 and leave the 1 out: a count of 3
    /// for Punch passes 0, 1 and 2 and gives Punch, Punch2 and Punch3. The sequence is lazy, so
    /// going through it again would make new clips.
    /// </summary>
    private static IEnumerable<AudioClip> Variants(Action<Track, int> compose, float seconds, int count)
    {
        var name = compose.Method.Name;
        return Enumerable.Range(0, count)
            .Select(variant => Track.Clip(variant == 0 ? name : $"{name}{variant + 1}", seconds, track => compose(track, variant)));
    }
}
