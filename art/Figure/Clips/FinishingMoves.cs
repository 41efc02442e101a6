/*
 * Ten ways for the hero to end a fight, each a sequence of key poses from Guard back to Guard.
 * Whatever the acrobatics, the damage event sits on the key at Impact and the last key is at End,
 * so the moves can be exchanged freely. Coiled and Settling supply shared wind-ups and landings.
 * Moves with a somersault or a spin finish at a whole number of turns instead of at zero, because
 * going back to zero would unwind them on screen.
 */
using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The hero's finishing blows. All land at the same moment and last equally long, so any slow motion fits any of them.</summary>
internal static class FinishingMoves
{
    /// <summary>
    /// Keys before the blow must come earlier than this and the follow-through later, so changing
    /// it means checking the times in every move.
    /// </summary>
    private const float Impact = 0.6f;
    private const float End = 1.3f;

    /// <summary>
    /// The crouch before the effort: hips 0.13 down and arms drawn back. Uppercut builds its deeper
    /// crouch on it, so it too follows a change made here.
    /// </summary>
    private static readonly Pose Coiled = Guard with
    {
        Hips = new(0, -0.13f, -0.04f),
        Turn = new(14, 25, 0),
        Bend = new(16, 10, 0),
        Arms = new(0.1f, -0.2f, -0.05f),
    };

    /// <summary>
    /// The soft landing: hips still 0.12 low, so that the last key up to Guard reads as
    /// straightening the knees.
    /// </summary>
    private static readonly Pose Settling = Guard with { Hips = new(0, -0.12f, 0), Bend = new(20, 0, 0), Arms = new(0.16f, -0.12f, 0.14f) };

    /// <summary>A footballer's swing from far behind, low enough to open the chest.</summary>
    public static Choreography Kick()
    {
        // Turn and Bend twist against each other, 16 and -30, and swing reverses both. That
        // counter-twist gives the kick its force. The left leg is not set in any of the three
        // poses and so stays planted as in Guard.
        var drawn = Guard with
        {
            Hips = new(-0.04f, -0.04f, 0.08f),
            Turn = new(24, 16, 0),
            Bend = new(-10, -30, 0),
            LeftArm = new(0.24f, 0.02f, -0.12f),
            RightArm = new(0.12f, 0.02f, 0.24f),
            RightLeg = new(0.1f, 0.3f, -0.24f, Tip: 130),
        };
        var swing = drawn with
        {
            Hips = new(-0.04f, -0.02f, 0.19f),
            Turn = new(-24, -16, 0),
            Bend = new(16, 34, 0),
            Look = new(14, 0, 0),
            LeftArm = new(0.1f, 0.03f, 0.24f),
            RightArm = new(0.2f, -0.08f, -0.2f),
            RightLeg = new(0.04f, 0.27f, 0.57f, Tip: -50, Splay: 0, Swell: 1.6f),
        };
        // The foot climbs from 0.27 to 0.68 and he leaves the ground by 0.07. The leg is written
        // anew without Swell, so the foot also loses its swollen size here.
        var through = swing with
        {
            Hips = new(-0.04f, 0, 0.13f),
            Turn = new(-42, -16, 0),
            Look = new(-16, 0, 0),
            RightLeg = new(0.06f, 0.68f, 0.4f, Tip: -110, Splay: 0),
            Travel = new(0, 0.07f, 0),
        };

        return new Choreography(Guard)
            .To(0.2f, Coiled)
            .To(0.47f, drawn)
            .Strike(Impact, swing).Raise(ClipEvents.FatalityDamage)
            .Burst(0.82f, through)
            .To(1.1f, Settling)
            .To(End, Guard);
    }

    /// <summary>The knee drawn up to the chest, then the sole driven straight ahead.</summary>
    public static Choreography PowerKick()
    {
        // Used twice, before the kick and again at 0.98 s, so that the knee folds back the way it
        // came before the foot goes down.
        var chambered = Guard with
        {
            Hips = new(-0.04f, -0.01f, 0.03f),
            Turn = new(-14, 0, 0),
            Bend = new(16, 12, 0),
            LeftArm = new(0.12f, 0.04f, 0.2f),
            RightArm = new(0.2f, 0, 0.08f),
            RightLeg = new(0.08f, 0.29f, 0.15f, Tip: -20),
        };
        // The foot goes from 0.15 to 0.64 ahead while the hips follow by 0.22, so much of the
        // reach comes from the body.
        var kick = chambered with
        {
            Hips = new(-0.03f, 0, 0.25f),
            Turn = new(-36, -18, 0),
            Bend = new(14, 28, 0),
            LeftArm = new(0.1f, 0.04f, 0.2f),
            RightArm = new(0.17f, -0.17f, -0.2f),
            LeftLeg = Guard.LeftLeg with { Tip = 18 },
            RightLeg = new(0.02f, 0.52f, 0.64f, Tip: -88, Splay: 0, Swell: 1.7f),
        };

        // The key at 0.8 s holds the leg nearly still, 0.03 higher and 0.03 shorter, so the hit
        // can be read before the knee is drawn in.
        return new Choreography(Guard)
            .To(0.2f, Coiled)
            .To(0.48f, chambered)
            .Strike(Impact, kick).Raise(ClipEvents.FatalityDamage)
            .To(0.8f, kick with { RightLeg = kick.RightLeg with { Lift = 0.55f, Forward = 0.61f, Swell = 1.4f } })
            .To(0.98f, chambered)
            .To(1.14f, Settling)
            .To(End, Guard);
    }

    /// <summary>A leap with a full turn, the heel whipping round.</summary>
    public static Choreography Tornado()
    {
        var whirling = Tuck with { Bend = new(8, 0, 0), Look = default, Arms = new(0.02f, -0.06f, 0.15f), Legs = new(0.07f, 0.12f, 0, Tip: 50) };
        // Built from an empty pose, so nothing of Guard is left in it. The right leg points out to
        // the side, 0.45, and it is the spin that brings it to the front.
        var kick = new Pose
        {
            Turn = new(0, 0, 42),
            Bend = new(0, 0, -14),
            Look = new(0, 65, 10),
            LeftArm = new(0.2f, 0.12f, 0.1f),
            RightArm = new(0.16f, -0.08f, 0.2f),
            LeftLeg = new(0.02f, 0.16f, 0.02f, Tip: 50),
            RightLeg = new(0.45f, 0.4f, 0, Tip: -30, Splay: 70, Swell: 1.6f),
        };

        // The spin runs from 0 over -200 to -450 at the hit, one turn and a quarter, the quarter
        // carrying the sideways leg round to the front. It ends at -720, two whole turns. Both
        // last keys hold that value, so straightening up adds no rotation.
        return new Choreography(Guard)
            .To(0.2f, Coiled with { Bend = new(14, 45, 0) })
            .To(0.42f, whirling with { Spin = new(0, -200, 0), Travel = new(0, 0.24f, 0.08f) })
            .Glide(Impact, kick with { Spin = new(0, -450, 0), Travel = new(0, 0.22f, 0.17f) }).Raise(ClipEvents.FatalityDamage)
            .Glide(0.74f, kick with { Spin = new(0, -560, 0), Travel = new(0, 0.24f, 0.14f) })
            .To(1.02f, Settling with { Spin = new(0, -720, 0) })
            .To(End, Guard with { Spin = new(0, -720, 0) });
    }

    /// <summary>From the heels up: the fist carries him off the ground.</summary>
    public static Choreography Uppercut()
    {
        // Held and deepened before the blow: by 0.47 s the hips sink from -0.18 to -0.195 and the
        // fist grows from 1.3 to 1.6.
        var low = Coiled with
        {
            Hips = new(0.02f, -0.18f, 0.04f),
            Turn = new(20, 35, 0),
            Bend = new(20, 25, -12),
            LeftArm = new(0, 0.03f, 0.2f),
            RightArm = new(0.12f, -0.17f, -0.14f, Swell: 1.3f),
        };
        var blow = FightClips.Cross with
        {
            Hips = new(0, -0.01f, 0.13f),
            Bend = new(-4, -30, 12),
            Look = new(-12, 0, 0),
            LeftArm = new(0.1f, -0.2f, -0.06f),
            RightArm = new(-0.08f, 0.09f, 0.29f, Flare: 0, Swell: 1.7f),
            Travel = new(0, 0.03f, 0.1f),
        };
        // The hips offset is cleared because Travel now carries the whole body, 0.42 up and 0.24
        // forward. Settling sets no Travel, so the next key brings him down and back to his place.
        var soaring = blow with
        {
            Hips = default,
            Turn = new(-4, -25, 0),
            Look = new(-30, 0, 0),
            RightArm = new(0.08f, 0.43f, 0.08f, Flare: 0, Swell: 1.35f),
            LeftLeg = new(0.08f, 0.19f, 0.12f, Tip: 35),
            RightLeg = new(0.07f, -0.02f, -0.04f, Tip: 65),
            Travel = new(0, 0.42f, 0.24f),
        };

        return new Choreography(Guard)
            .To(0.3f, low)
            .To(0.47f, low with { Hips = new(0.02f, -0.195f, 0.07f), RightArm = low.RightArm with { Swell = 1.6f } })
            .Strike(Impact, blow).Raise(ClipEvents.FatalityDamage)
            .Burst(0.86f, soaring)
            .Strike(1.12f, Settling)
            .To(End, Guard);
    }

    /// <summary>Both feet first, flat in the air, and a back flip to land.</summary>
    public static Choreography DropKick()
    {
        // Upright as written, with the legs straight down; tilting it by -92 lays him level and
        // points the feet ahead. The strong Look of 48 then lifts his head to face along his body.
        var stretched = Stand with
        {
            Bend = new(20, 0, 0),
            Look = new(48, 0, 0),
            Arms = new(0.28f, 0.1f, 0.04f),
            Legs = new(0.06f, -0.07f, 0.02f, Tip: -5, Splay: 5, Swell: 1.4f),
        };

        // The angle only ever falls, -48, -92, -118, -255, -360, which makes one continuous
        // backward turn. A key out of that order would make him stop and roll the other way.
        return new Choreography(Guard)
            .To(0.2f, Coiled)
            .Burst(0.47f, Tuck.Flipped(-48, 0.3f, 0.08f))
            .Strike(Impact, stretched.Flipped(-92, 0.24f, 0.23f)).Raise(ClipEvents.FatalityDamage)
            .To(0.72f, stretched.Flipped(-118, 0.36f, 0.16f))
            .To(0.9f, Tuck.Flipped(-255, 0.38f, 0.05f))
            .To(1.1f, Settling.Flipped(-360, 0, 0))
            .To(End, Guard.Flipped(-360, 0, 0));
    }

    /// <summary>A backward somersault whose rising foot catches the chin.</summary>
    public static Choreography FlipKick()
    {
        // The right leg is 0.33 ahead and the left 0.12 behind, so as he tips backward the right
        // foot leads and sweeps upward.
        var scissor = Stand with
        {
            Bend = new(-14, 0, 0),
            Look = new(-14, 0, 0),
            Arms = new(0.28f, 0.02f, -0.12f),
            LeftLeg = new(0.08f, 0.13f, -0.12f, Tip: 65),
            RightLeg = new(0.04f, 0.1f, 0.33f, Tip: -15, Splay: 0, Swell: 1.6f),
        };

        // He steps 0.14 forward in the crouch before taking off, which puts the foot within reach
        // at the hit. The angle falls steadily to -360, so Guard is reached upright without
        // unwinding.
        return new Choreography(Guard)
            .To(0.22f, Coiled)
            .To(0.44f, Crouch.Flipped(0, 0, 0.14f) with { Hips = new(0, -0.17f, 0), Arms = new(0.1f, -0.14f, -0.24f) })
            .Strike(Impact, scissor.Flipped(-52, 0.2f, 0.25f)).Raise(ClipEvents.FatalityDamage)
            .Glide(0.76f, scissor.Flipped(-170, 0.48f, 0.16f))
            .To(0.93f, Tuck.Flipped(-285, 0.33f, 0.06f))
            .To(1.1f, Settling.Flipped(-360, 0, 0))
            .To(End, Guard.Flipped(-360, 0, 0));
    }

    /// <summary>Head first like a torpedo, ending in a forward roll.</summary>
    public static Choreography Headbutt()
    {
        var reared = Guard with
        {
            Hips = new(0, -0.05f, -0.08f),
            Turn = new(-12, 0, 0),
            Bend = new(-24, 0, 0),
            Look = new(-38, 0, 0),
            Arms = new(0.2f, 0.1f, 0.16f),
        };
        // The arms lie along the body, 0.3 down, which makes a straight line from head to toes
        // once the pose is tipped forward by 76.
        var torpedo = Stand with { Look = new(-6, 0, 0), Arms = new(0.11f, -0.3f, -0.1f), Legs = new(0.06f, -0.03f, -0.03f, Tip: 70) };

        // Positive angles roll forward, the opposite of DropKick. They rise from 76 at the hit to
        // a whole turn of 360.
        return new Choreography(Guard)
            .To(0.28f, reared)
            .To(0.46f, Crouch.Flipped(0, 0, -0.08f) with { Look = new(35, 0, 0) })
            .Strike(Impact, torpedo.Flipped(76, 0.1f, 0.1f)).Raise(ClipEvents.FatalityDamage)
            .To(0.74f, torpedo.Flipped(100, 0.2f, 0.14f))
            .To(0.92f, Tuck.Flipped(240, 0.26f, 0.08f))
            .To(1.1f, Settling.Flipped(360, 0, 0))
            .To(End, Guard.Flipped(360, 0, 0));
    }

    /// <summary>A high leap, knee first.</summary>
    public static Choreography FlyingKnee()
    {
        var rising = Cheer with { Look = default, Arms = new(0.04f, 0.26f, 0.2f), Legs = new(0.08f, 0.04f, -0.12f, Tip: 60) };
        var knee = new Pose
        {
            Turn = new(-20, -14, 0),
            Bend = new(-8, 22, 0),
            Look = new(12, 0, 0),
            Arms = new(0.15f, -0.16f, -0.17f),
            LeftLeg = new(0.08f, 0.08f, -0.22f, Tip: 85),
            RightLeg = new(0.05f, 0.17f, 0.17f, Tip: 60, Splay: 0),
        };

        // He only rocks between 6 and -14 and completes no turn, so the landing can use plain
        // Settling and Guard. The 0.5 at the hit is the forward travel, which Settling then takes
        // back.
        return new Choreography(Guard)
            .To(0.26f, Coiled.Flipped(0, 0, -0.05f))
            .Burst(0.48f, rising.Flipped(6, 0.26f, 0.14f))
            .Strike(Impact, knee.Flipped(0, 0.3f, 0.5f)).Raise(ClipEvents.FatalityDamage)
            .To(0.8f, knee.Flipped(-14, 0.38f, 0.36f))
            .Strike(1.08f, Settling)
            .To(End, Guard);
    }

    /// <summary>A forward somersault that brings both fists down as one.</summary>
    public static Choreography Hammer()
    {
        var raised = Cheer with
        {
            Bend = new(-24, 0, 0),
            Look = new(-6, 0, 0),
            Arms = new(-0.08f, 0.39f, -0.08f, Flare: 70, Swell: 1.35f),
            Legs = new(0.09f, 0.13f, -0.17f, Tip: 80),
        };
        var blow = Tuck with { Bend = new(26, 0, 0), Look = new(12, 0, 0), Arms = new(-0.1f, 0.03f, 0.36f, Swell: 1.6f) };
        var spent = Crouch with { Look = new(22, 0, 0), Arms = new(-0.09f, -0.22f, 0.23f, Swell: 1.2f) };

        // At the hit the angle is 368, 8 past a whole turn, so he leans into the blow before
        // coming upright at 360. The forward offset then shrinks from 0.1 over 0.05 to 0, a small
        // hop back to his place.
        return new Choreography(Guard)
            .To(0.13f, Coiled)
            .To(0.31f, Tuck.Flipped(170, 0.45f, 0.04f))
            .To(0.49f, raised.Flipped(350, 0.42f, 0.1f))
            .Strike(Impact, blow.Flipped(368, 0.22f, 0.14f)).Raise(ClipEvents.FatalityDamage)
            .Burst(0.78f, spent.Flipped(360, 0, 0.1f))
            .To(0.98f, spent.Flipped(360, 0, 0.1f) with { Look = new(-6, 0, 0) })
            .To(1.14f, Guard.Flipped(360, 0.05f, 0.05f))
            .To(End, Guard.Flipped(360, 0, 0));
    }

    /// <summary>The arm whirls while the fist swells to the size of his head.</summary>
    public static Choreography Windmill()
    {
        var wound = Guard with { Hips = new(0, -0.06f, -0.05f), Turn = new(-5, 30, 0), Bend = new(-4, 18, 6), LeftArm = new(0, 0.02f, 0.3f) };
        var blow = FightClips.Cross with { RightArm = new(-0.09f, 0.06f, 0.36f, Flare: 55, Swell: 2.5f) };
        var move = new Choreography(Guard);

        const int quarterTurns = 7;
        // Seven quarters are one turn and three quarters. The last key falls at 0.04 + 7 × 0.066 =
        // 0.502 s; an eighth would still fit before Impact, but a ninth, at 0.634 s, would not.
        for (var quarter = 1; quarter <= quarterTurns; quarter++)
        {
            // The minus sign sets the direction: quarter 1 gives (-1, 0), fist down, then back, up
            // and forward. Quarter 7 is up again, so the blow comes from overhead.
            var (up, forward) = MathF.SinCos(-quarter * MathF.PI / 2);
            // The multiplication by 1.1 comes first and makes this a float division; quarter /
            // quarterTurns alone would be 0 until the last quarter. The fist grows from about 1.16
            // to 2.1.
            var swell = 1 + 1.1f * quarter / quarterTurns;
            move.To(0.04f + quarter * 0.066f, wound with { RightArm = new(0.2f, up * 0.26f, forward * 0.24f, Swell: swell) });
        }

        // The fist reaches 2.5 at the hit, then drops to shoulder-blow level and 2.1 in the
        // follow-through, and shrinks to Guard's size only by the end.
        return move
            .Strike(Impact, blow).Raise(ClipEvents.FatalityDamage)
            .To(0.9f, blow with { Bend = new(16, -38, 6), RightArm = blow.RightArm with { Up = 0, Swell = 2.1f } })
            .To(End, Guard);
    }
}
