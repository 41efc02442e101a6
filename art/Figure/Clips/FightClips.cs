/*
 * Poses and timed clips for the hero while he trades blows. Nearly everything is a variation of
 * Guard, and the fighting clips return to it so that the next one can start from a known stance.
 * Fall is the exception: it leaves him on his back, in the pose from which GettingUp starts. Left
 * and right versions share the private builders Punch and Dodge, which hold the timing, while the
 * callers supply the poses or the side.
 */
using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The hero in a fight: his stance, his punches, and taking or avoiding the other's.</summary>
internal static class FightClips
{
    /// <summary>
    /// Turn and Bend twist the same way, 32 and 18, which brings the left shoulder forward behind
    /// the fist. Cross twists the opposite way for the right.
    /// </summary>
    public static readonly Pose Jab = Guard with
    {
        Hips = new(0, -0.05f, 0.085f),
        Turn = new(9, 32, 0),
        Bend = new(9, 18, -4),
        Look = new(9, 4, 0),
        LeftArm = new(-0.08f, 0.06f, 0.37f, Flare: 55, Swell: 1.35f),
        RightArm = new(0.03f, -0.03f, 0.15f),
        RightLeg = Guard.RightLeg with { Tip = 35 },
    };

    /// <summary>
    /// Also the base of the boss's Swing and of the blows in Uppercut and Windmill, so a change
    /// here reaches all of those.
    /// </summary>
    public static readonly Pose Cross = Guard with
    {
        Hips = new(-0.015f, -0.05f, 0.09f),
        Turn = new(10, -16, 0),
        Bend = new(10, -28, 5),
        Look = new(9, -5, 0),
        LeftArm = new(0.04f, -0.06f, 0.14f),
        RightArm = new(-0.08f, 0.07f, 0.37f, Flare: 55, Swell: 1.35f),
        RightLeg = Guard.RightLeg with { Tip = 45, Splay = 8 },
    };

    /// <summary>Askew and with his knees up: laid out straight, a large hero would reach below the running camera's picture.</summary>
    private static readonly Pose OnHisBack = (Sprawl with
    {
        Look = new(14, 22, -14),
        LeftLeg = new(0.17f, 0.15f, 0.035f, Tip: 45, Splay: 25),
        RightLeg = new(0.15f, 0.08f, 0.02f, Tip: 30, Splay: 30),
    }).Grounded(-0.1f, pitch: -88, yaw: 14);

    public static Choreography Attack()
    {
        var dipped = Guard with
        {
            Hips = new(0.012f, -0.068f, 0.012f),
            Bend = new(11, 4, 2),
            Look = new(8, 0, 0),
            LeftArm = Guard.LeftArm with { Up = 0.018f, Forward = 0.22f },
            RightArm = Guard.RightArm with { Up = 0.008f, Forward = 0.185f },
        };

        // The second dip only reverses the sideways lean and does not mirror the pose, so feet and
        // fists keep their sides. The four steps of 0.2 s make an even bounce.
        return new Choreography(Guard)
            .To(0.2f, dipped)
            .To(0.4f, Guard)
            .To(0.6f, dipped with { Hips = new(-0.012f, -0.068f, -0.012f), Bend = new(10, -5, -2) })
            .LoopAt(0.8f);
    }

    /// <summary>
    /// The wind-up bends him to -14, against the 18 of Jab, so the body unwinds into the blow.
    /// PunchRight does the same with the signs reversed.
    /// </summary>
    public static Choreography PunchLeft() =>
        Punch(Guard with { Bend = new(6, -14, 0), LeftArm = new(0.03f, -0.02f, 0.14f, Flare: 40) }, Jab);

    public static Choreography PunchRight() =>
        Punch(Guard with { Bend = new(5, 14, 0), RightArm = new(0.05f, 0, 0.13f, Flare: 45) }, Cross);

    /// <summary>
    /// The event comes 0.12 s before the end, so whatever waits for it need not sit through the
    /// last settling into Guard.
    /// </summary>
    public static Choreography Hurt() => new Choreography(Guard)
        .Burst(0.08f, Recoil)
        .To(0.22f, Guard with { Hips = new(0, -0.07f, -0.03f), Look = new(14, 0, 0) }).Raise(ClipEvents.HurtCompleted)
        .To(0.34f, Guard);

    /// <summary>Thrown back behind raised arms, he skids and hops back to his place.</summary>
    public static Choreography Retreat()
    {
        var covered = Guard with
        {
            Hips = new(0, -0.1f, -0.03f),
            Bend = new(20, -15, 0),
            Look = new(28, 0, 0),
            Arms = new(-0.09f, 0.12f, 0.22f, Flare: 35),
        };

        // The last argument of Flipped is how far he is from his place: he is flung to -0.25,
        // skids to -0.4 and hops back over -0.2. RetreatCompleted comes on the first key without
        // any such offset, when he is back where he began.
        return new Choreography(Guard)
            .Burst(0.14f, Recoil.Flipped(-14, 0.1f, -0.25f))
            .To(0.28f, covered.Flipped(0, 0, -0.38f))
            .To(0.42f, covered.Flipped(0, 0, -0.4f))
            .To(0.54f, Guard.Flipped(8, 0.09f, -0.2f))
            .To(0.66f, Guard with { Hips = new(0, -0.075f, 0.01f) }).Raise(ClipEvents.RetreatCompleted)
            .To(0.76f, Guard);
    }

    public static Choreography DodgeRight() => Dodge(pose => pose);

    public static Choreography DodgeLeft() => Dodge(pose => pose.Mirrored());

    /// <summary>
    /// Starts in Recoil rather than Guard, so it picks up from a blow that has already landed.
    /// Falling marks the first contact with the ground; the bounce and the loll of the head come
    /// after it.
    /// </summary>
    public static Choreography Fall() => new Choreography(Recoil)
        .Burst(0.2f, Hurled.Flipped(-50, 0.18f, -0.14f))
        .Strike(0.42f, Hurled.Grounded(-0.12f, pitch: -96, yaw: 8)).Raise(ClipEvents.Falling)
        .Burst(0.57f, Hurled.Grounded(-0.11f, pitch: -108, yaw: 12) with { Arms = new(0.27f, 0.1f, 0.13f), Bounce = 0.05f })
        .Strike(0.76f, OnHisBack)
        .To(1, OnHisBack with { Look = new(14, -24, -18) });

    /// <summary>Rocks back and springs to his feet.</summary>
    public static Choreography GettingUp()
    {
        var coiled = Tuck with { Bend = new(18, 0, 0), Arms = new(0.14f, 0.16f, 0.02f), Legs = new(0.08f, 0.24f, 0.2f) };
        var arched = Stand with { Bend = new(-16, 0, 0), Arms = new(0.2f, 0.18f, 0.05f), Legs = new(0.11f, 0.06f, -0.05f, Tip: 30) };

        // The pitch goes from -88 back to -122, then through -42 to upright. He ends in Stand, not
        // in Guard.
        return new Choreography(OnHisBack)
            .To(0.24f, coiled.Grounded(-0.14f, pitch: -122))
            .To(0.43f, arched.Flipped(-42, 0.13f, -0.09f))
            .To(0.58f, Crouch with { Arms = new(0.12f, -0.1f, 0.22f) })
            .To(0.8f, Stand);
    }

    public static Choreography Victory()
    {
        var leap = Cheer with
        {
            Bend = new(-10, -12, 8),
            LeftArm = new(0.13f, -0.16f, 0.06f, Flare: 50),
            RightArm = new(0.12f, 0.42f, 0.04f, Swell: 1.25f),
            LeftLeg = new(0.1f, 0.16f, 0.09f, Tip: 35),
            RightLeg = new(0.09f, 0, -0.05f, Tip: 55),
            Travel = new(0, 0.24f, 0),
        };
        // Both legs get the values of Flex's left one, so he takes off and lands with his feet
        // placed alike.
        var ready = Crouch with { Legs = Flex.LeftLeg };

        return new Choreography(Flex)
            .To(0.2f, ready)
            .Burst(0.48f, leap)
            .Strike(0.74f, ready)
            .Burst(1, Flex with { Bend = new(-9, 14, 5), Look = new(-6, 35, 0) })
            .To(1.25f, Flex with { Hips = new(0, -0.06f, 0), Arms = new(0.24f, 0.12f, 0.03f) })
            .To(1.5f, Flex with { Bend = new(-9, -14, -5), Look = new(-6, -35, 0) })
            .LoopAt(1.85f);
    }

    /// <summary>
    /// The poses are written for the right and passed through side, which leaves them alone or
    /// mirrors them. The first and last keys bypass it, because Guard must be the same whichever
    /// way he dodges.
    /// </summary>
    private static Choreography Dodge(Func<Pose, Pose> side)
    {
        var leap = Guard with
        {
            Turn = new(8, 0, 0),
            Bend = new(12, 0, -10),
            Look = new(0, -15, 12),
            LeftArm = new(0.22f, -0.1f, 0.08f),
            LeftLeg = new(0.22f, 0.02f, 0, Tip: 35),
            RightLeg = new(0.13f, 0.12f, 0.04f, Tip: 15, Splay: 35),
            Spin = new(0, 0, -26),
            Travel = new(0, 0.14f, 0),
        };
        var braking = Guard with { Hips = new(0.04f, -0.115f, 0), Bend = new(16, 0, 10), Legs = new(0.18f, 0, 0, Splay: 28) };

        return new Choreography(Guard with { Hips = new(0, -0.09f, 0) })
            .Burst(0.17f, side(leap))
            .To(0.36f, side(braking))
            .To(0.5f, Guard);
    }

    /// <summary>The hero is ready again within 0.15 s, so that even a fast thumb loses no taps.</summary>
    private static Choreography Punch(Pose drawn, Pose blow)
    {
        // Either fist may be the swollen one, depending on the caller, so both are set back to 1.
        var spent = blow with { LeftArm = blow.LeftArm with { Swell = 1 }, RightArm = blow.RightArm with { Swell = 1 } };
        // PunchCompleted comes at half the clip's length. The return to Guard after it is only
        // seen if no other clip cuts in, so moving the event later slows down the hero's punching.
        return new Choreography(Guard)
            .To(0.033f, drawn)
            .Strike(0.083f, blow).Raise(ClipEvents.PunchDamage)
            .To(0.15f, spent).Raise(ClipEvents.PunchCompleted)
            .To(0.3f, Guard);
    }
}
