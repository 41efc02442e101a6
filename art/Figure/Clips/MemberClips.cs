using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The crowd's members: they run and shove with the hero, brace in the columns and the wall, fall, sink and fly into the giant.</summary>
internal static class MemberClips
{
    private static readonly Pose Braced = Guard with
    {
        Hips = new(0, -0.06f, 0.02f),
        Turn = new(12, 0, 0),
        Bend = new(8, 0, 0),
        Look = new(-6, 0, 0),
        LeftArm = new(0.06f, 0.02f, 0.2f, Flare: 40),
        RightArm = new(0.07f, 0.03f, 0.19f, Flare: 40),
        LeftLeg = new(0.13f, 0, 0.06f, Splay: 12),
        RightLeg = new(0.13f, 0, -0.08f, Tip: 10, Splay: 12),
    };

    /// <summary>The hero's run, which keeps the block in step with him.</summary>
    public static Choreography Running() => RunClips.Running();

    /// <summary>Waiting in a column or the wall: bouncing on the spot, fists up, ready for the crowd.</summary>
    public static Choreography Standing()
    {
        var dipped = Braced with { Hips = new(0, -0.1f, 0.02f), Bend = new(14, 0, 3), Look = new(-2, 0, 3) };
        var taunting = Braced with
        {
            Hips = new(0, -0.03f, 0),
            Bend = new(-4, 10, 0),
            LeftArm = new(0.16f, 0.2f, 0.06f, Flare: 55),
            Legs = Braced.LeftLeg with { Tip = 12 },
        };

        return new Choreography(Braced)
            .To(0.22f, dipped).To(0.44f, Braced)
            .To(0.66f, dipped.Mirrored()).To(0.86f, taunting)
            .To(1.08f, dipped)
            .LoopAt(1.3f);
    }

    public static Choreography Pushing() => RunClips.Pushing();

    public static Choreography PushingBack() => RunClips.PushingBack();

    /// <summary>Knocked off his feet: thrown back, a bounce, and still on his back.</summary>
    public static Choreography Dead() => new Choreography(Recoil)
        .Burst(0.12f, Hurled.Flipped(-40, 0.16f, -0.12f))
        .Strike(0.34f, Hurled.Grounded(-0.18f, pitch: -92, yaw: 10))
        .Burst(0.46f, Sprawl.Grounded(-0.2f, pitch: -100, yaw: 14) with { Bounce = 0.05f })
        .To(0.7f, Sprawl.Grounded(-0.2f, pitch: -90, yaw: 14));

    /// <summary>Pushed over the edge: flails for a foothold, then tumbles backwards into the water.</summary>
    public static Choreography Drown()
    {
        var teetering = Cheer with { Hips = new(0, -0.02f, -0.04f), Bend = new(-22, 0, 0), Look = new(-30, 0, 0) };
        var flailing = teetering with
        {
            Bend = new(-28, 0, 8),
            LeftArm = new(0.24f, 0.26f, -0.08f, Flare: 70),
            RightArm = new(0.22f, 0.1f, 0.12f, Flare: 50),
            Legs = new(0.12f, 0.06f, 0.08f, Tip: 20),
        };

        return new Choreography(Braced)
            .Burst(0.1f, teetering)
            .To(0.24f, flailing)
            .To(0.38f, flailing.Mirrored())
            .To(0.6f, Hurled.Flipped(-80, -0.1f, -0.15f))
            .To(0.9f, Hurled.Flipped(-170, -0.5f, -0.3f));
    }

    /// <summary>Springs up and curls into a ball on his way into the giant.</summary>
    public static Choreography Flying() => new Choreography(Crouch)
        .Burst(0.1f, Cheer.Flipped(-15, 0.12f, 0.05f))
        .To(0.25f, Tuck.Flipped(-160, 0.3f, 0.1f))
        .To(0.4f, Tuck.Flipped(-320, 0.3f, 0.1f))
        .To(0.55f, Tuck.Flipped(-480, 0.3f, 0.1f));
}
