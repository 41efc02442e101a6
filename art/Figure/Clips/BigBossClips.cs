using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The giant: he punches down at the ground, and when spent he sinks low enough for the hero to reach his head.</summary>
internal static class BigBossClips
{
    private static readonly Pose Towering = BossClips.Brawl with
    {
        Turn = new(8, 0, 0),
        Bend = new(10, 0, 0),
        Look = new(20, 0, 0),
        Arms = new(0.12f, -0.13f, 0.18f, Flare: 45),
        Legs = new(0.16f, 0, 0, Splay: 24),
    };

    /// <summary>Doubled over, propped on his fists.</summary>
    private static readonly Pose Winded = Towering with
    {
        Hips = new(0, -0.15f, -0.03f),
        Turn = new(42, 0, 0),
        Bend = new(26, 0, 0),
        Look = new(22, 0, 0),
        Arms = new(0.1f, -0.285f, 0.08f, Flare: 50),
    };

    /// <summary>On his knees, arms hanging.</summary>
    private static readonly Pose Kneeling = new()
    {
        Hips = new(0, -0.18f, 0.1f),
        Turn = new(24, 0, 0),
        Bend = new(24, 0, 0),
        Look = new(22, 0, 0),
        Arms = new(0.11f, -0.3f, 0.04f, Flare: 40),
        Legs = new(0.12f, 0, -0.07f, Tip: 100, Splay: 8),
    };

    public static Choreography Attack()
    {
        var swaying = Towering with
        {
            Hips = new(0.025f, -0.075f, 0),
            Bend = new(14, 8, -3),
            LeftArm = new(0.1f, -0.08f, 0.22f, Flare: 45),
            RightArm = new(0.13f, -0.16f, 0.14f, Flare: 45),
        };

        return new Choreography(Towering).To(0.45f, swaying).To(0.9f, Towering).To(1.35f, swaying.Mirrored()).LoopAt(1.8f);
    }

    /// <summary>The long wind-up is the player's time to dodge.</summary>
    public static Choreography Punch()
    {
        var raised = Towering with
        {
            Hips = new(0.02f, -0.03f, -0.04f),
            Turn = new(-4, 18, 0),
            Bend = new(-8, 26, 10),
            LeftArm = new(0.02f, -0.1f, 0.29f),
            RightArm = new(0.17f, 0.22f, -0.08f, Flare: 50, Swell: 1.25f),
        };
        var slam = Towering with
        {
            Hips = new(-0.01f, -0.135f, 0.09f),
            Turn = new(34, -14, 0),
            Bend = new(22, -28, -8),
            Look = new(24, 0, 0),
            LeftArm = new(0.18f, -0.02f, -0.12f),
            RightArm = new(-0.12f, -0.235f, 0.31f, Flare: 45, Swell: 1.5f),
            RightLeg = Towering.RightLeg with { Tip = 25 },
        };

        return new Choreography(Towering)
            .To(0.65f, raised)
            .To(1.3f, raised with { Bend = new(-15, 36, 13), RightArm = new(0.16f, 0.29f, -0.12f, Flare: 50, Swell: 1.5f) })
            .Strike(1.5f, slam).Raise(ClipEvents.PunchDamage)
            .To(1.9f, slam with { Look = new(12, 0, 0), RightArm = slam.RightArm with { Swell = 1.3f } }).Raise(ClipEvents.PunchRelease)
            .To(2.3f, Towering).Raise(ClipEvents.PunchCompleted)
            .To(2.4f, Towering);
    }

    public static Choreography Tired()
    {
        var panting = Winded with { Bend = new(18, 0, 0), Look = new(8, 0, 9), Arms = Winded.LeftArm with { Up = -0.31f } };
        return new Choreography(Winded).To(0.35f, panting).To(0.7f, Winded).To(1.05f, panting.Mirrored()).LoopAt(1.4f);
    }

    /// <summary>Beats his chest and roars.</summary>
    public static Choreography Rage()
    {
        var drumming = Towering with
        {
            Turn = default,
            Bend = new(-14, 8, 0),
            Look = new(-14, 0, 0),
            LeftArm = new(-0.08f, -0.02f, 0.19f, Flare: 70),
            RightArm = new(0.16f, 0.06f, 0.22f, Flare: 60),
        };
        var roaring = drumming with { Bend = new(-22, 0, 0), Look = new(-30, 0, 0), Arms = new(0.26f, 0.2f, 0, Swell: 1.25f) };

        return new Choreography(Winded)
            .Burst(0.28f, roaring)
            .Strike(0.45f, drumming)
            .Strike(0.6f, drumming.Mirrored())
            .Strike(0.75f, drumming)
            .Strike(0.9f, drumming.Mirrored())
            .Burst(1.15f, roaring)
            .To(1.5f, Towering).Raise(ClipEvents.RageCompleted)
            .To(1.6f, Towering);
    }

    public static Choreography Beaten()
    {
        var reeling = Kneeling with { Bend = new(20, 6, 7), Look = new(14, 10, 16) };
        return new Choreography(Kneeling)
            .To(0.5f, reeling)
            .To(1, Kneeling with { Bend = new(17, 0, 0), Look = new(2, 0, 0) })
            .To(1.5f, reeling.Mirrored())
            .LoopAt(2);
    }

    public static Choreography Hurt() => new Choreography(Kneeling)
        .Burst(0.07f, Kneeling with { Bend = new(10, -8, 0), Look = new(-14, -18, 8), Arms = new(0.17f, -0.25f, 0.1f) })
        .To(0.32f, Kneeling);

    public static Choreography Fall()
    {
        var felled = Sprawl.Grounded(-0.3f, pitch: -88);
        return new Choreography(Kneeling)
            .Burst(0.4f, Hurled.Flipped(-34, 0.1f, -0.1f) with { Bend = new(-14, 0, 0), Look = new(-35, 0, 0) })
            .Strike(0.9f, Hurled.Grounded(-0.27f, pitch: -95)).Raise(ClipEvents.Falling)
            .Burst(1.12f, Hurled.Grounded(-0.3f, pitch: -104) with { Arms = new(0.28f, 0.1f, 0.12f), Bounce = 0.03f })
            .Strike(1.45f, felled)
            .To(1.9f, felled with { Look = new(6, -28, 0) });
    }
}
