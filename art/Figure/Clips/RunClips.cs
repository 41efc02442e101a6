using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The hero on the road: waiting, running, jumping, and going through what stands in his way.</summary>
internal static class RunClips
{
    /// <summary>Body heights a second at which the run's planted foot holds the ground.</summary>
    public const float RunningPace = 4;

    private const float StepSeconds = 0.25f;

    private static readonly Pose Touchdown = new()
    {
        Hips = new(0, -0.028f, 0),
        Turn = new(14, 9, 0),
        Bend = new(7, -24, 0),
        Look = new(4, 0, 0),
        LeftArm = new(0.13f, -0.16f, -0.13f, Flare: 35),
        RightArm = new(0.1f, -0.05f, 0.19f, Flare: 30),
        LeftLeg = new(0.075f, 0, 0.18f, Tip: -5, Splay: 4),
        RightLeg = new(0.085f, 0.15f, -0.21f, Tip: 95, Splay: 4),
    };

    private static readonly Pose Passing = Touchdown with
    {
        Hips = new(-0.012f, -0.048f, 0),
        Turn = new(15, 0, -2),
        Bend = new(10, -4, 4),
        Look = new(7, 0, 0),
        LeftArm = new(0.14f, -0.2f, 0.02f, Flare: 40),
        RightArm = new(0.13f, -0.18f, 0.08f, Flare: 40),
        LeftLeg = new(0.075f, 0, -0.02f, Splay: 4),
        RightLeg = new(0.085f, 0.13f, -0.07f, Tip: 70, Splay: 4),
    };

    private static readonly Pose ToeOff = Touchdown with
    {
        Hips = new(-0.008f, -0.012f, 0),
        Turn = new(15, -8, -1),
        Bend = new(7, 18, 2),
        LeftArm = new(0.11f, -0.08f, 0.18f, Flare: 30),
        RightArm = new(0.14f, -0.18f, -0.09f, Flare: 35),
        LeftLeg = new(0.075f, 0, -0.22f, Tip: 42, Splay: 4),
        RightLeg = new(0.085f, 0.14f, 0.1f, Tip: 30, Splay: 4),
    };

    private static readonly Pose Airborne = Touchdown with
    {
        Hips = new(0, 0.03f, 0),
        Turn = new(14, -12, 0),
        Bend = new(4, 29, -4),
        Look = new(1, 0, -3),
        LeftArm = new(0.1f, 0.07f, 0.2f),
        RightArm = new(0.14f, -0.11f, -0.18f, Flare: 35),
        LeftLeg = new(0.08f, 0.14f, -0.28f, Tip: 90, Splay: 4),
        RightLeg = new(0.08f, 0.15f, 0.23f, Tip: -12, Splay: 4),
    };

    /// <summary>Bounces on his toes, and glances back at the player: shall we?</summary>
    public static Choreography Idle()
    {
        var dipped = Stand with
        {
            Hips = new(0.016f, -0.05f, 0),
            Bend = new(6, 7, 4),
            Look = new(3, 4, 0),
            Arms = new(0.12f, -0.21f, 0.12f, Flare: 45),
        };
        var sprung = Stand with
        {
            Hips = new(0, 0.018f, 0),
            Bend = new(-5, 0, 0),
            Look = new(-4, 0, 0),
            Arms = new(0.15f, -0.24f, 0.06f, Flare: 50),
            Legs = Stand.LeftLeg with { Tip = 22 },
        };
        var glancing = Stand with
        {
            Hips = new(0, -0.02f, 0),
            Turn = new(0, 26, 0),
            Bend = new(-4, 46, 0),
            Look = new(-14, 145, 0),
            LeftArm = new(0.02f, -0.25f, 0.13f, Flare: 45),
            RightArm = new(0.2f, 0.08f, -0.1f, Flare: 10, Swell: 1.1f),
        };
        var beckoning = glancing with { Look = new(-4, 145, 0), RightArm = new(0.24f, 0.2f, -0.04f, Flare: 10, Swell: 1.1f) };

        var idle = new Choreography(sprung);
        for (var bounce = 0; bounce < 5; bounce++)
            idle.To(0.5f * bounce + 0.25f, bounce % 2 == 0 ? dipped : dipped.Mirrored()).To(0.5f * bounce + 0.5f, sprung);

        return idle
            .To(2.85f, glancing).To(3.05f, beckoning)
            .To(3.25f, glancing).To(3.45f, beckoning)
            .To(3.85f, dipped.Mirrored())
            .LoopAt(4.1f);
    }

    public static Choreography Running()
    {
        var run = new Choreography(Touchdown);
        Step(0, pose => pose);
        Step(StepSeconds, pose => pose.Mirrored());
        return run.Looping();

        void Step(float start, Func<Pose, Pose> side) => run
            .Glide(start + 0.05f, side(Passing)).Raise(ClipEvents.FootStep)
            .Glide(start + 0.1f, side(ToeOff))
            .To(start + 0.18f, side(Airborne))
            .To(start + StepSeconds, side(Touchdown.Mirrored()));
    }

    /// <summary>Bursts through a wall behind both fists, without breaking stride.</summary>
    public static Choreography Push()
    {
        var ram = ToeOff with { Bend = new(18, 0, 0), Look = new(18, 0, 0), Arms = new(-0.06f, 0.07f, 0.37f, Swell: 1.35f) };
        var through = Airborne with { Bend = new(-10, 0, 0), Look = new(-8, 0, 0), Arms = new(0.3f, 0.12f, 0.03f, Swell: 1.1f) };

        return new Choreography(Passing with { Arms = new(0.02f, -0.05f, 0.16f) })
            .Burst(0.08f, ram)
            .To(0.23f, through)
            .To(0.33f, Touchdown.Mirrored())
            .Glide(0.38f, Passing.Mirrored());
    }

    /// <summary>A leaping punch on the run. The fist stays out for a while, as the clash comes by distance and not by the clock.</summary>
    public static Choreography EnemyPunch()
    {
        var drawn = Airborne with
        {
            Turn = new(0, 20, 0),
            Bend = new(-8, 35, 0),
            LeftArm = new(0, 0.03f, 0.3f),
            RightArm = new(0.15f, 0.09f, -0.1f, Flare: 60, Swell: 1.2f),
            Travel = new(0, 0.13f, 0),
        };
        var blow = Airborne.Mirrored() with
        {
            Turn = new(16, -18, 0),
            Bend = new(10, -28, 0),
            LeftArm = new(0.08f, -0.16f, -0.1f),
            RightArm = new(-0.1f, 0.03f, 0.4f, Flare: 60, Swell: 1.55f),
            Travel = new(0, 0.08f, 0.08f),
        };

        return new Choreography(Passing)
            .Glide(0.05f, ToeOff)
            .To(0.28f, drawn)
            .Strike(0.4f, blow)
            .To(0.58f, blow with { Bend = new(14, -36, 0), RightArm = new(-0.14f, 0, 0.34f, Flare: 60), Travel = new(0, 0.02f, 0.04f) })
            .To(0.7f, Touchdown);
    }

    public static Choreography Jump()
    {
        var soaring = Cheer with { Arms = new(0.11f, 0.34f, 0.04f), Legs = new(0.07f, -0.03f, -0.05f, Tip: 60) };
        var dropping = Stand with
        {
            Look = new(18, 0, 0),
            Arms = new(0.29f, 0.13f, 0),
            LeftLeg = new(0.12f, 0.14f, 0.1f, Tip: 20),
            RightLeg = new(0.11f, 0.02f, -0.04f, Tip: 40),
        };

        return new Choreography(Crouch)
            .Burst(0.18f, soaring)
            .To(0.4f, soaring.Flipped(25, 0.05f, 0))
            .To(0.58f, Tuck.Flipped(140, 0.2f, 0))
            .To(0.76f, Tuck.Flipped(285, 0.2f, 0))
            .To(0.98f, dropping.Flipped(360, 0, 0))
            .To(1.4f, dropping.Flipped(366, 0, 0) with { Arms = new(0.24f, 0.23f, 0) });
    }

    public static Choreography Landing()
    {
        var planted = Crouch with
        {
            Hips = new(0, -0.185f, -0.02f),
            Turn = new(28, -8, 0),
            Bend = new(24, -14, -6),
            Look = new(25, 0, 0),
            LeftArm = new(0.24f, 0.04f, -0.18f),
            RightArm = new(-0.03f, -0.29f, 0.04f, Swell: 1.2f),
            Legs = new(0.17f, 0, 0, Splay: 35),
        };

        return new Choreography(Stand with { Arms = new(0.24f, 0.2f, 0), Legs = planted.LeftLeg })
            .Burst(0.09f, planted)
            .To(0.3f, planted with { Look = new(-4, 0, 0) })
            .To(0.48f, Touchdown);
    }

    public static Choreography Pushing() => Shove(lean: 28, forwards: true);

    public static Choreography PushingBack() => Shove(lean: 8, forwards: false);

    private static Choreography Shove(float lean, bool forwards)
    {
        var braced = new Pose
        {
            Hips = new(0, -0.07f, 0.03f),
            Turn = new(lean, 5, 0),
            Bend = new(5, -8, 0),
            Look = new(lean / 2, 0, 0),
            Arms = new(0, 0.08f, 0.27f, Flare: 45),
            LeftLeg = new(0.1f, 0, 0.06f),
            RightLeg = new(0.1f, 0, -0.2f, Tip: 35),
        };
        var stepping = braced with
        {
            Hips = new(0, -0.05f, 0.03f),
            Turn = new(lean, 0, 0),
            Bend = new(2, 0, 3),
            LeftLeg = new(0.1f, 0, -0.07f, Tip: 10),
            RightLeg = new(0.1f, 0.07f, -0.07f, Tip: 35),
        };

        return new Choreography(braced)
            .To(0.17f, forwards ? stepping : stepping.Mirrored())
            .To(0.34f, braced.Mirrored())
            .To(0.51f, forwards ? stepping.Mirrored() : stepping)
            .LoopAt(0.68f);
    }
}
