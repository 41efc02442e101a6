/*
 * Builds each impact from a low thump for weight and brighter snaps, knocks or noise for the
 * surface, placed on a Track with offsets in seconds. Methods set the track's Saturation and Room
 * for the whole effect before adding layers. The three breaking walls differ in pitch and length
 * and hand the common part to Crumble, which sets Saturation itself but leaves Room to its caller.
 */
using static Zorvelkan.Art.Percussion;

namespace Zorvelkan.Art;

/// <summary>Steps, blows, falls and breaking walls.</summary>
internal static class ImpactSounds
{
    public static void FootStep(Track track, int variant)
    {
        track.Room = 0.02f;
        // Even and odd variants lean to opposite sides, so a caller that alternates them gets a
        // left and a right foot.
        track.Add(Thump(125 + 14 * variant, 0.014f), pan: variant % 2 == 0 ? -0.15f : 0.15f);
        track.Add(Snap(1100 + 170 * variant, 0.009f, variant), 0.35f);
    }

    public static void Punch(Track track, int variant)
    {
        track.Saturation = 3.5f;
        track.Add(Thump(78 + 9 * variant, 0.045f));
        track.Add(Snap(1700 + 330 * variant, 0.016f, variant), 0.9f);
        // A duller snap 4 ms behind the first thickens the blow; the seed is 10 higher so that its
        // noise is not the same.
        track.Add(Snap(520 + 50 * variant, 0.035f, variant + 10), 0.8f, at: 0.004f);
    }

    public static void BigBossPunch(Track track, int variant)
    {
        track.Saturation = 3;
        track.Room = 0.2f;
        track.Add(Thump(52 + 6 * variant, 0.11f));
        track.Add(Snap(1200 + 200 * variant, 0.03f, variant), 0.8f);
        track.Add(Rumble(260, 0.13f, variant), 0.7f);
        track.Scatter(Pebble, 6, 0.3f, 0.14f, at: 0.06f, variant);
    }

    public static void Fatality(Track track)
    {
        track.Saturation = 2.5f;
        track.Room = 0.35f;
        track.Add(Snap(2600, 0.02f));
        track.Add(Thump(95, 0.04f), 0.7f);
        // The sharp snap comes first and the heavy layers share a start 0.02 s later, so the crack
        // is heard before the boom covers it.
        track.Add(Thump(46, 0.2f), at: 0.02f);
        track.Add(Rumble(330, 0.2f), 0.7f, at: 0.02f);
        track.Add(Cymbal(0.22f), 0.35f, at: 0.02f);
        track.Run(hertz => Instruments.Brass(hertz, 0.4f).Decay(0.14f), "C3 G3 C4 G4", 0, 0.25f, at: 0.02f);
    }

    public static void Falling(Track track, int variant)
    {
        track.Saturation = 2.5f;
        track.Add(Thump(62 + 8 * variant, 0.06f));
        track.Add(Rumble(240, 0.06f, variant), 0.7f);
        track.Add(Thump(88 + 8 * variant, 0.035f), 0.35f, at: 0.15f);
        track.Add(Snap(700, 0.03f, variant), 0.15f, at: 0.15f);
    }

    public static void WallBreaking(Track track, int variant) => Crumble(track, pitch: 1 + 0.1f * variant, seconds: 0.55f, variant);

    public static void WallSmashing(Track track, int variant)
    {
        track.Add(Snap(2300, 0.025f, variant), 0.7f);
        // Crumble uses the seed and the one after it, so the offset of 10 keeps small variants
        // clear of those in WallBreaking.
        Crumble(track, pitch: 0.8f + 0.08f * variant, seconds: 0.4f, variant + 10);
    }

    public static void WallBreakingSlowMo(Track track)
    {
        track.Room = 0.45f;
        track.Add(Wave.Sine(1.4f, Pitch.Sweep(150, 38, 1.2f)).Decay(0.4f).Drive(2), 0.5f);
        Crumble(track, pitch: 0.55f, seconds: 1.3f, seed: 20);
    }

    public static void WallPushing(Track track)
    {
        // The narrow band lets little of the noise through, hence the large gain.
        track.Add(Wave.Noise(0.55f).BandPass(Pitch.Arch(230, 380, 0.55f), 1.5f).LowPass(1400).Tremolo(27, 0.7f).Swell(0.3f), 6);
        track.Scatter(Pebble, 7, 0.4f, 0.1f, at: 0.05f);
    }

    public static void Push(Track track)
    {
        track.Add(Thump(85, 0.05f));
        track.Add(Rush(0.28f, Pitch.Sweep(900, 280, 0.28f), 0.12f), 1.1f);
        track.Scatter(size => Thump(120 + 90 * size, 0.02f), 4, 0.16f, 0.4f, at: 0.03f);
    }

    /// <summary>A rubbery splat.</summary>
    public static void Smash(Track track, int variant)
    {
        track.Saturation = 3;
        track.Add(Thump(105 + 14 * variant, 0.03f), 0.8f);
        track.Add(Wave.Noise(0.2f, variant).BandPass(Pitch.Settle(3200, 550, 0.035f), 3).Decay(0.045f).Drive(4), 0.9f);
        track.Scatter(size => Drop(420 + 500 * size), 3, 0.1f, 0.45f, at: 0.025f, variant);
    }

    public static void ObstacleButton(Track track)
    {
        track.Add(Knock(820), 0.5f);
        // The second knock is an octave below the first, as when a button goes down and lands.
        track.Add(Knock(410), 0.7f, at: 0.06f);
        track.Add(Thump(110, 0.03f), 0.5f, at: 0.06f);
        track.Run(Instruments.Marimba, "G5 C6", 0.07f, 0.45f, at: 0.09f);
    }

    public static void Door(Track track)
    {
        track.Room = 0.2f;
        track.Add(Knock(300), 0.7f);
        track.Add(Wave.Saw(0.6f, Pitch.Sweep(62, 110, 0.6f)).LowPass(Pitch.Steady(650), 2).Tremolo(22, 0.5f).Swell(0.4f), 0.5f, at: 0.04f);
        track.Add(Rush(0.6f, Pitch.Sweep(500, 1300, 0.6f), 0.5f), 0.35f, at: 0.04f);
        // The door lands at 0.56 s, while the grinding, which runs from 0.04 to 0.64 s, is still
        // fading, so no silence falls between them.
        track.Add(Thump(70, 0.06f), 0.8f, at: 0.56f);
        track.Add(Knock(230), 0.6f, at: 0.56f);
    }

    /// <summary>
    /// A lower pitch also lengthens the hits, as for bigger stones: 0.55 turns the thump into 38.5
    /// Hz and 0.109 s. The pitch is a divisor and must be above 0. The sharp snaps fill only the
    /// first third of the time, while the knocks of falling pieces go on to its end.
    /// </summary>
    private static void Crumble(Track track, float pitch, float seconds, int seed)
    {
        track.Saturation = 3;
        track.Add(Thump(70 * pitch, 0.06f / pitch), 0.9f);
        track.Add(Rumble(480 * pitch, seconds / 5, seed), 0.6f);
        track.Scatter(size => Snap((900 + 1800 * size) * pitch, 0.01f / pitch, (int)(size * 999)), 10, seconds / 3, 0.65f, seed: seed);
        // The next seed keeps the knocks from repeating the random pattern of the snaps.
        track.Scatter(size => Knock((330 + 620 * size) * pitch), 18, seconds, 0.4f, at: 0.04f, seed + 1);
    }

    private static Wave Pebble(float size) => Knock(550 + 800 * size);
}
