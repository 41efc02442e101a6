using static Zorvelkan.Art.BossClips;

namespace Zorvelkan.Art;

/// <summary>What a roadside enemy does differently from the boss.</summary>
internal static class EnemyClips
{
    /// <summary>An enemy holds his fist drawn back while the hero charges in, then floors him.</summary>
    public static Choreography Fatality() => new Choreography(Brawl)
        .To(0.3f, Drawn)
        .To(0.55f, Drawn with { Bend = new(-12, 38, 6), RightArm = new(0.19f, 0.1f, -0.12f, Flare: 55, Swell: 1.5f) })
        .Strike(0.67f, Swing with { RightArm = Swing.RightArm with { Swell = 1.6f } }).Raise(ClipEvents.FatalityDamage)
        .Burst(0.88f, Swing with { Bend = new(18, -44, 6), RightArm = new(-0.2f, -0.03f, 0.27f, Flare: 60) })
        .To(1.3f, Brawl);

    public static Choreography Victory() => Gloating(rounds: 1).Looping();
}
