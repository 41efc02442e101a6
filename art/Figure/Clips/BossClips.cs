/*
 * Poses and timed clips for a heavy fighter who stays on his feet. Brawl is the stance that the
 * fighting clips leave and come back to, and OnSameFeet puts its legs under poses that were
 * borrowed or mirrored, so that his feet do not slide. Both punches come from one private builder.
 * Brawl, Drawn, Swing and Gloating are also the raw material of the other enemies' clips, so a
 * change to them shows there too.
 */
using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The boss and the roadside enemies on their feet: slower and heavier than the hero, so that a blow is seen coming.</summary>
internal static class BossClips
{
    /// <summary>
    /// Has to stay above Drawn and Swing: static fields are set in the order they are written, and
    /// both copy from this one.
    /// </summary>
    public static readonly Pose Brawl = Guard with
    {
        Hips = new(0, -0.05f, 0),
        Turn = new(4, 10, 0),
        LeftArm = new(0.05f, -0.05f, 0.2f, Flare: 35),
        RightArm = new(0.06f, -0.06f, 0.19f, Flare: 35),
        LeftLeg = new(0.145f, 0, 0.05f, Splay: 15),
        RightLeg = new(0.15f, 0, -0.06f, Splay: 28),
    };

    private static readonly Pose Looming = Flex with
    {
        Look = new(3, 0, 0),
        Bend = new(-5, 0, 0),
        Arms = new(0.16f, -0.25f, 0.05f, Flare: 55),
    };

    public static readonly Pose Drawn = Brawl with
    {
        Hips = new(0.02f, -0.05f, -0.05f),
        Turn = new(-5, 26, 0),
        Bend = new(-6, 26, 4),
        LeftArm = new(0.02f, 0, 0.26f),
        RightArm = new(0.17f, 0.07f, -0.06f, Flare: 55, Swell: 1.15f),
    };

    /// <summary>
    /// The hero's Cross on the boss's own legs, with the right foot tipped. Reworking Cross changes
    /// this blow as well.
    /// </summary>
    public static readonly Pose Swing = FightClips.Cross with { LeftLeg = Brawl.LeftLeg, RightLeg = Brawl.RightLeg with { Tip = 35 } };

    /// <summary>Waits for the hero, knocking his fists together.</summary>
    public static Choreography Idle()
    {
        var apart = Looming with { Bend = new(-8, 0, 0), Arms = new(0.17f, -0.08f, 0.18f, Flare: 55) };
        var together = Looming with
        {
            Hips = new(0, -0.05f, 0),
            Bend = new(8, 0, 0),
            Look = new(8, 0, 0),
            Arms = new(-0.095f, -0.08f, 0.24f, Flare: 70),
        };

        // The two strikes, at 1.45 and 1.83 s, are the knocks. The loop point leaves 0.57 s after
        // the second for the way back to Looming.
        return new Choreography(Looming)
            .To(0.45f, Looming with { Hips = new(0.015f, -0.04f, 0), Bend = new(2, 4, 3), Look = new(4, 0, -14) })
            .To(0.9f, Looming with { Hips = new(-0.015f, -0.035f, 0), Bend = new(0, -4, -3), Look = new(4, 0, 14) })
            .To(1.3f, apart)
            .Strike(1.45f, together)
            .Burst(1.68f, apart)
            .Strike(1.83f, together)
            .LoopAt(2.4f);
    }

    public static Choreography Attack()
    {
        var swaying = Brawl with
        {
            Hips = new(0.022f, -0.075f, 0),
            Bend = new(11, 7, -3),
            LeftArm = Brawl.LeftArm with { Up = -0.01f, Forward = 0.22f },
            RightArm = Brawl.RightArm with { Up = -0.08f, Forward = 0.17f },
        };

        // Mirroring sways him to the other side, but it would also swap his feet and reverse his
        // turn, so Brawl's are put back. The steps are 0.28 s each, and so is the gap before the
        // loop point.
        return new Choreography(Brawl)
            .To(0.28f, swaying)
            .To(0.56f, Brawl)
            .To(0.84f, swaying.Mirrored() with { Turn = Brawl.Turn, LeftLeg = Brawl.LeftLeg, RightLeg = Brawl.RightLeg })
            .LoopAt(1.12f);
    }

    public static Choreography PunchRight() => Punch(Drawn, Swing);

    /// <summary>
    /// The feet are set after the mirroring, or they would be swapped with the rest. This also
    /// drops Swing's tipped right foot, so both feet stand as in Brawl for the whole punch.
    /// </summary>
    public static Choreography PunchLeft() => Punch(OnSameFeet(Drawn.Mirrored()), OnSameFeet(Swing.Mirrored()));

    public static Choreography Hurt() => new Choreography(Brawl)
        .Burst(0.07f, OnSameFeet(Recoil))
        .To(0.22f, Brawl with { Hips = new(0, -0.07f, -0.03f), Look = new(10, 8, 0) }).Raise(ClipEvents.HurtCompleted)
        .To(0.36f, Brawl);

    /// <summary>Rears up with both fists and brings them down on the hero.</summary>
    public static Choreography Fatality()
    {
        var raised = OnSameFeet(Cheer) with
        {
            Hips = new(0, -0.005f, -0.03f),
            Bend = new(-24, 0, 0),
            Look = new(-4, 0, 0),
            Arms = new(-0.05f, 0.39f, -0.07f, Flare: 70, Swell: 1.3f),
        };
        // The zeros take out Swing's sideways twist, since here both fists come down together.
        var blow = Swing with { Turn = new(16, 0, 0), Bend = new(16, 0, 0), Arms = new(-0.09f, 0.13f, 0.38f, Swell: 1.5f) };

        return new Choreography(Brawl)
            .To(0.16f, OnSameFeet(Clench))
            .To(0.45f, raised)
            .To(0.58f, raised with { Bend = new(-30, 0, 0) })
            .Strike(0.7f, blow).Raise(ClipEvents.FatalityDamage)
            .Burst(0.88f, blow with { Hips = new(0, -0.11f, 0.06f), Bend = new(30, 0, 0), Arms = new(-0.08f, -0.2f, 0.25f) })
            .To(1.25f, Brawl);
    }

    /// <summary>The boss's gloating is waited for, so it ends, though only long after the level has.</summary>
    public static Choreography Victory() => Gloating(rounds: 5);

    /// <summary>Shows his muscles and shakes with laughter.</summary>
    public static Choreography Gloating(int rounds)
    {
        // 1.75 and its small multiples are exact as floats, so the loop below runs exactly as many
        // times as asked: for 5 rounds, start takes 0, 1.75, 3.5, 5.25 and 7 and stops at 8.75.
        const float round = 1.75f;
        var laughing = Flex with { Bend = new(-17, 0, 0), Look = new(-28, 0, 0) };
        var gasping = laughing with { Hips = new(0, -0.05f, 0), Look = new(-16, 0, 0), Arms = new(0.24f, 0.12f, 0.03f) };

        var gloating = new Choreography(Flex);
        for (var start = 0f; start < rounds * round; start += round)
        {
            // These calls add their keys to gloating itself, so the result can be dropped. A round
            // ends in the Flex it began with, which lets another round, or a loop, follow without
            // a jump.
            gloating
                .To(start + 0.2f, laughing).To(start + 0.33f, gasping)
                .To(start + 0.46f, laughing).To(start + 0.59f, gasping)
                .To(start + 0.72f, laughing)
                .To(start + 1.05f, Clench)
                .To(start + 1.4f, Clench with { Hips = new(0, -0.09f, -0.02f), Look = new(0, 0, 10) })
                .To(start + round, Flex);
        }

        return gloating;
    }

    private static Pose OnSameFeet(Pose pose) => pose with { LeftLeg = Brawl.LeftLeg, RightLeg = Brawl.RightLeg };

    /// <summary>
    /// After the hit the body carries on by a fifth: Swing's Bend of (10, -28, 5) becomes (12,
    /// -33.6, 6).
    /// </summary>
    private static Choreography Punch(Pose drawn, Pose blow) => new Choreography(Brawl)
        .To(0.17f, drawn)
        .Strike(0.26f, blow).Raise(ClipEvents.PunchDamage)
        .To(0.33f, blow with { Bend = blow.Bend * 1.2f })
        .To(0.55f, Brawl);
}
