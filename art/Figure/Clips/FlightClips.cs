using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The beaten boss flying backwards down the finish track, and the ways in which he comes to rest.</summary>
/// <remarks>The track only moves him along: his height, and the last stretch of the way, are in these clips.</remarks>
internal static class FlightClips
{
    private const float Height = 0.8f;
    private const float Pitch = -62;
    private const float Touchdown = 0.2f;

    /// <summary>How far his back travels before it meets the end wall.</summary>
    private const float WallDistance = 4;

    private static readonly Pose Soaring = Hurled.Flipped(Pitch, Height, 0);

    private static readonly Pose Flailing = Soaring with
    {
        Bend = new(8, 14, 0),
        Look = new(5, 20, 0),
        LeftArm = new(0.27f, 0.18f, 0.1f),
        RightArm = new(0.2f, -0.2f, 0.16f),
        LeftLeg = new(0.15f, 0.02f, 0.02f, Tip: 35),
        RightLeg = new(0.13f, 0.2f, 0.22f, Tip: -20),
    };

    private static readonly Pose Star = Sprawl with { Look = new(-6, 0, 0), Arms = new(0.29f, 0.17f, -0.03f), Legs = new(0.24f, 0.05f, -0.04f, Splay: 50) };

    public static Choreography FlyingStart() => new Choreography(Recoil)
        .Burst(0.14f, Hurled.Flipped(-22, 0.25f, 0) with { Bend = new(36, 0, 0), Look = new(40, 0, 0) })
        .To(0.45f, Soaring);

    public static Choreography FlyingProgress() => new Choreography(Soaring)
        .To(0.2f, Flailing with { Spin = new(Pitch - 10, 8, 14), Travel = new(0, Height + 0.05f, 0) })
        .To(0.4f, Soaring.Mirrored())
        .To(0.6f, Flailing.Mirrored() with { Spin = new(Pitch + 8, -8, -14), Travel = new(0, Height - 0.04f, 0) })
        .LoopAt(0.8f);

    public static Choreography Skid() => Tumble(distance: 1.8f, seconds: 0.9f, endSpin: new(-88, 0, 0), bounce: 0.16f);

    public static Choreography Flop() => Tumble(distance: 2.2f, seconds: 1, endSpin: new(-272, 0, 0), bounce: 0.25f);

    public static Choreography Somersault() => Tumble(distance: 5, seconds: 1.5f, endSpin: new(-808, 0, 0), bounce: 0.4f);

    public static Choreography BarrelRoll() => Tumble(distance: 5, seconds: 1.5f, endSpin: new(-808, 0, 88), bounce: 0.28f);

    public static Choreography SpinOut() => Tumble(distance: 5, seconds: 1.5f, endSpin: new(-88, 740, 0), bounce: 0.2f);

    /// <summary>Flat against the wall, then down it and onto his seat.</summary>
    public static Choreography WallSlide()
    {
        var seated = Sprawl with
        {
            Bend = new(14, 0, 0),
            Look = new(25, 0, 18),
            Arms = new(0.16f, -0.24f, 0.1f),
            Legs = new(0.17f, 0.29f, 0.29f, Tip: -70, Splay: 20),
        };

        return WallHit(Star.Flipped(0, Height + 0.1f, -WallDistance))
            .Strike(1.05f, seated.Grounded(-WallDistance, pitch: 0)).Raise(ClipEvents.Falling)
            .Burst(1.3f, seated.Grounded(-WallDistance, pitch: 0) with { Look = new(38, 0, -16) }).Raise(ClipEvents.FallingCompleted)
            .To(1.7f, seated.Grounded(-WallDistance, pitch: 0) with { Bend = new(22, 0, 6), Look = new(44, 0, 12) });
    }

    /// <summary>Against the wall, then peeling off it like a poster and onto his face.</summary>
    public static Choreography WallPeel()
    {
        var prone = Star.Grounded(0.55f - WallDistance, pitch: 88) with { Look = new(-12, 30, 0), Arms = new(0.28f, 0.16f, 0.06f) };

        return WallHit(Star.Flipped(0, Height, -WallDistance) with { Spin = new(0, 0, 28) })
            .To(0.85f, Star.Flipped(28, Height - 0.15f, 0.18f - WallDistance))
            .Strike(1.1f, prone).Raise(ClipEvents.Falling)
            .Burst(1.22f, prone with { Spin = new(98, 0, 0), Bounce = 0.07f })
            .Strike(1.36f, prone).Raise(ClipEvents.FallingCompleted)
            .To(1.7f, prone with { Look = new(-12, -30, 0) });
    }

    private static Choreography WallHit(Pose splat) => new Choreography(Soaring)
        .Glide(0.26f, splat).Raise(ClipEvents.WallSmash)
        .To(0.6f, splat with { Look = new(12, 0, 10), Travel = splat.Travel - new Vector3(0, 0.04f, 0) });

    /// <summary>Comes down, bounces twice while he turns and slows, and lies still after the given time.</summary>
    private static Choreography Tumble(float distance, float seconds, Vector3 endSpin, float bounce)
    {
        var rolling = seconds - Touchdown;
        var isFaceDown = MathF.Sin(float.DegreesToRadians(endSpin.X)) > 0;
        var resting = isFaceDown ? Star with { Look = new(-12, 30, 0), Arms = new(0.28f, 0.16f, 0.06f) } : Sprawl;

        return new Choreography(Soaring)
            .To(Touchdown, Hurled).Raise(ClipEvents.Falling)
            .To(Touchdown + rolling * 0.25f, Flailing)
            .To(Touchdown + rolling * 0.5f, Flailing.Mirrored())
            .To(Touchdown + rolling * 0.75f, Hurled)
            .To(seconds, resting).Raise(ClipEvents.FallingCompleted)
            .To(seconds + 0.4f, resting with { Look = resting.Look with { Y = -25 } })
            .Overlay((time, pose) =>
            {
                var left = 1 - Math.Min(time / seconds, 1);
                var falling = Math.Min(time / Touchdown, 1);
                var rolled = (time - Touchdown) / rolling;
                return pose with
                {
                    Spin = Vector3.Lerp(endSpin, Soaring.Spin, left * left),
                    Travel = new(0, Height, -distance * (1 - left * left * left)),
                    Grounding = falling * falling,
                    Bounce = bounce * (Hop(rolled, 0, 0.4f) + 0.35f * Hop(rolled, 0.4f, 0.68f)),
                };
            });
    }

    private static float Hop(float time, float start, float end)
    {
        var progress = Math.Clamp((time - start) / (end - start), 0, 1);
        return 4 * progress * (1 - progress);
    }
}
