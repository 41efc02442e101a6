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

    /// <summary>Sunk on his elbows, his chin just above the ground.</summary>
    private static readonly Pose Winded = new()
    {
        Hips = new(0, -0.115f, 0),
        Turn = new(98, 0, 0),
        Bend = new(22, 0, 0),
        Look = new(14, 0, 0),
        Arms = new(0.19f, -0.06f, 0.14f, Flare: 60),
        Legs = new(0.19f, 0, -0.1f, Tip: 25, Splay: 30),
        Travel = new(0, 0, 0.06f),
    };

    /// <summary>Flat on his belly, arms spread, his head lolling.</summary>
    private static readonly Pose Floored = Winded with
    {
        Hips = new(0, -0.19f, -0.01f),
        Turn = new(96, 0, 0),
        Bend = new(16, 0, 0),
        Look = new(16, 0, 0),
        Arms = new(0.29f, -0.03f, 0.1f, Flare: 60),
        Legs = new(0.17f, 0, -0.28f, Tip: 110, Splay: 12),
    };

    /// <summary>He waits in a wrestler's squat, which keeps his face in the picture until the camera backs off and he rises.</summary>
    public static Choreography Idle()
    {
        var squat = Towering with
        {
            Hips = new(0, -0.17f, -0.04f),
            Turn = new(38, 0, 0),
            Bend = new(16, 0, 0),
            Look = new(10, 0, 0),
            Arms = new(0.2f, -0.14f, 0.12f, Flare: 60),
            Legs = new(0.22f, 0, 0, Splay: 40),
        };
        var rocking = squat with { Hips = new(0.035f, -0.19f, -0.04f), Bend = new(20, 8, -4), Look = new(10, 0, 8) };

        return new Choreography(squat).To(0.4f, rocking).To(0.8f, squat).To(1.2f, rocking.Mirrored()).LoopAt(1.6f);
    }

    /// <summary>Left waiting, he stoops to leer at the hero, which brings his face within reach of the blow after a revive.</summary>
    public static Choreography Attack()
    {
        var swaying = Towering with
        {
            Hips = new(0.025f, -0.075f, 0),
            Bend = new(14, 8, -3),
            LeftArm = new(0.1f, -0.08f, 0.22f, Flare: 45),
            RightArm = new(0.13f, -0.16f, 0.14f, Flare: 45),
        };
        var leering = Winded with { Look = new(8, 0, 12) };

        return new Choreography(Towering)
            .To(0.4f, swaying).To(0.8f, Towering)
            .To(1.3f, leering).To(1.8f, leering.Mirrored())
            .To(2.4f, Towering).To(2.8f, swaying.Mirrored())
            .LoopAt(3.2f);
    }

    /// <summary>The long wind-up is the player's time to dodge. The slam ends with the fist's front on the hero's circle, where the smallest hero stands.</summary>
    public static Choreography Punch()
    {
        var raised = Towering with
        {
            Hips = new(0.02f, -0.03f, -0.04f),
            Turn = new(-2, 10, 0),
            Bend = new(-3, 12, 14),
            LeftArm = new(0.13f, -0.16f, 0.2f, Flare: 40),
            RightArm = new(0.17f, 0.31f, 0.04f, Flare: 50, Swell: 1.6f),
        };
        var slam = Towering with
        {
            Hips = new(-0.01f, -0.135f, 0.05f),
            Turn = new(34, -14, 0),
            Bend = new(22, -28, -8),
            Look = new(24, 0, 0),
            LeftArm = new(0.18f, -0.02f, -0.12f),
            RightArm = new(-0.12f, -0.235f, 0.19f, Flare: 45, Swell: 1.5f),
            RightLeg = Towering.RightLeg with { Tip = 25 },
        };

        return new Choreography(Towering)
            .To(0.65f, raised)
            .To(1.3f, raised with { Bend = new(-10, 20, 17), RightArm = new(0.16f, 0.36f, -0.02f, Flare: 50, Swell: 1.9f) })
            .Strike(1.5f, slam).Raise(ClipEvents.PunchDamage)
            .To(1.9f, slam with { Look = new(12, 0, 0), RightArm = slam.RightArm with { Swell = 1.3f } }).Raise(ClipEvents.PunchRelease)
            .To(2.3f, Towering).Raise(ClipEvents.PunchCompleted)
            .To(2.4f, Towering);
    }

    /// <summary>Spent, he sinks with his face at the hero's fists, drawn back far enough that his chin does not come down over a small hero.</summary>
    public static Choreography Tired()
    {
        var spent = Winded with { Travel = new(0, 0, -0.04f) };
        var panting = spent with { Bend = new(14, 0, 0), Look = new(4, 0, 9), Arms = Winded.LeftArm with { Up = -0.085f } };
        return new Choreography(spent).To(0.35f, panting).To(0.7f, spent).To(1.05f, panting.Mirrored()).LoopAt(1.4f);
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
        var reeling = Floored with { Look = new(12, 8, 18), LeftLeg = new(0.17f, 0.16f, -0.25f, Tip: 150) };
        return new Choreography(Floored)
            .To(0.5f, reeling)
            .To(1, Floored with { Bend = new(11, 0, 0), Look = new(4, 0, 0) })
            .To(1.5f, reeling.Mirrored())
            .LoopAt(2);
    }

    public static Choreography Hurt() => new Choreography(Floored)
        .Burst(0.07f, Floored with { Bend = new(9, 0, 0), Look = new(-8, -22, 12), Legs = new(0.19f, 0.12f, -0.3f, Tip: 140) })
        .To(0.32f, Floored);

    public static Choreography Fall()
    {
        var felled = Sprawl.Grounded(-0.3f, pitch: -88);
        return new Choreography(Floored)
            .Burst(0.4f, Hurled.Flipped(-34, 0.1f, -0.1f) with { Bend = new(-14, 0, 0), Look = new(-35, 0, 0) })
            .Strike(0.9f, Hurled.Grounded(-0.27f, pitch: -95)).Raise(ClipEvents.Falling)
            .Burst(1.12f, Hurled.Grounded(-0.3f, pitch: -104) with { Arms = new(0.28f, 0.1f, 0.12f), Bounce = 0.03f })
            .Strike(1.45f, felled)
            .To(1.9f, felled with { Look = new(6, -28, 0) });
    }
}
