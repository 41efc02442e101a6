/*
 * Layers synthesised waves onto a Track, one method for each effect. Every public method only adds
 * to the track it is given, setting Room first where the effect needs one, and returns nothing. A
 * variant shifts pitches and also seeds the noise, so the same variant number asks for the same
 * sound. The two boss effects share Voice, which shapes a buzz into a vowel.
 */
using static Zorvelkan.Art.Percussion;

namespace Zorvelkan.Art;

/// <summary>Air, fire, water and voices: what moves and happens without striking anything.</summary>
internal static class ActionSounds
{
    /// <summary>
    /// The second rush starts 0.04 s later, lower and on the opposite side, so the air seems to
    /// pass by. Its seed is 5 higher, as equal seeds would give both sides the same noise.
    /// </summary>
    public static void Whoosh(Track track, int variant)
    {
        track.Add(Rush(0.4f, Pitch.Arch(260, 1500 + 350 * variant, 0.44f), 0.55f, variant), pan: -0.4f);
        track.Add(Rush(0.4f, Pitch.Arch(180, 800, 0.4f), 0.5f, variant + 5), at: 0.04f, pan: 0.4f);
    }

    public static void DodgeStart(Track track, int variant)
    {
        track.Add(Rush(0.2f, Pitch.Sweep(600, 3000 + 500 * variant, 0.2f), 0.4f, variant));
        track.Add(Wave.Sine(0.16f, Pitch.Sweep(330, 780, 0.16f)).Swell(0.4f), 0.14f);
    }

    public static void DodgeCompleted(Track track)
    {
        track.Add(Rush(0.12f, Pitch.Sweep(2200, 700, 0.12f), 0.3f), 0.7f);
        track.Add(Thump(140, 0.02f), 0.7f, at: 0.07f);
    }

    /// <summary>
    /// The vibratos run at 2.3 and 1.7 swings a second, so the two sides drift about one and a half
    /// swings apart in 2.6 s and do not pulse together.
    /// </summary>
    public static void Wind(Track track)
    {
        const float seconds = 2.6f;
        track.Add(Rush(seconds, Pitch.Arch(330, 950, seconds).Vibrato(2.3f, 0.12f), 0.2f), pan: -0.6f);
        track.Add(Rush(seconds, Pitch.Arch(420, 1300, seconds).Vibrato(1.7f, 0.15f), 0.3f, seed: 2), 0.8f, pan: 0.6f);
        track.Add(Wave.Noise(seconds, seed: 3).BandPass(Pitch.Arch(900, 1700, seconds), 30).Swell(0.35f), 3);
    }

    public static void Spring(Track track)
    {
        var rise = Pitch.Settle(110, 392, 0.16f);
        // The pitch swings 17 times a second by up to 22 percent, and the swing shrinks by e every
        // 0.3 s: about 8 percent is left at 0.3 s. The filter below follows three times this
        // pitch, so the brightness wobbles along.
        Contour wobble = t => rise(t) * (1 + 0.22f * MathF.Exp(-t / 0.3f) * MathF.Sin(MathF.Tau * 17 * t));
        track.Add(Wave.Saw(0.8f, wobble).LowPass(t => wobble(t) * 3, 3).Decay(0.2f));
        track.Add(Knock(260), 0.5f);
    }

    public static void LavaDamage(Track track, int variant)
    {
        track.Add(Wave.Noise(0.4f, variant).BandPass(4300).LowPass(8000).Tremolo(47, 0.4f).Decay(0.1f, attack: 0.012f), 1.2f);
        track.Add(Wave.Square(0.2f, Pitch.Sweep(370 - 30 * variant, 170, 0.2f)).LowPass(900).Decay(0.06f), 0.55f);
        track.Scatter(size => Drop(170 + 220 * size), 4, 0.22f, 0.6f, seed: variant);
    }

    public static void Drown(Track track, int variant)
    {
        track.Add(Wave.Noise(0.4f, variant).BandPass(Pitch.Settle(3000, 1000, 0.1f)).LowPass(6000).Decay(0.075f, attack: 0.01f), 1.3f);
        track.Add(Drop(190 + 35 * variant));
        track.Scatter(size => Drop(380 + 650 * size), 7, 0.34f, 0.55f, at: 0.07f, variant);
    }

    public static void Firework(Track track, int variant)
    {
        // The whistle's length is also the start of the bang, and the crackle follows 0.12 s after
        // it; change it here and all stay in step.
        const float burst = 0.16f;
        track.Room = 0.35f;
        track.Add(Wave.Sine(burst, Pitch.Sweep(900, 2100 + 300 * variant, burst)).Swell(0.6f), 0.13f);
        track.Add(Thump(80 + 12 * variant, 0.06f), 0.8f, burst);
        track.Add(Snap(1300, 0.05f, variant), 0.8f, burst);
        // The size sets both pitch and noise seed, so the sparks differ: 0.5 gives 3750 Hz and
        // seed 499.
        track.Scatter(size => Snap(2500 + 2500 * size, 0.004f, (int)(size * 999)), 36, 0.85f, 0.4f, burst + 0.12f, variant);
    }

    public static void BigBossRage(Track track)
    {
        track.Room = 0.3f;
        track.Add(Voice(1.15f, Pitch.Arch(68, 112, 1.25f), Pitch.Arch(380, 780, 1.15f)).Tremolo(31, 0.6f).Drive(3).Hold(0.08f, 0.45f));
        track.Add(Rush(1.1f, Pitch.Arch(500, 1300, 1.1f), 0.3f), 0.45f);
        track.Add(Thump(50, 0.12f), 0.6f);
    }

    /// <summary>A sinking groan, with little birds going round.</summary>
    public static void BigBossTired(Track track)
    {
        track.Room = 0.2f;
        track.Add(Voice(0.85f, Pitch.Sweep(165, 78, 0.85f).Vibrato(6, 0.04f), Pitch.Sweep(700, 320, 0.85f)).Swell(0.15f));
        // Chirps of 0.09 s start 0.13 s apart, which leaves a short gap between them; the last
        // ends near 1.04 s, after the groan.
        track.Run(hertz => Wave.Sine(0.09f, Pitch.Arch(hertz * 0.75f, hertz, 0.09f)).Swell(0.4f), "G7 E7 G7 E7 G7 E7", 0.13f, 0.12f, at: 0.3f);
    }

    // A buzz through two resonances reads as a vowel; moving them opens and closes the mouth.
    private static Wave Voice(float seconds, Contour pitch, Contour mouth) =>
        Wave.Saw(seconds, pitch).BandPass(mouth, 3)
            .Plus(Wave.Saw(seconds, pitch).BandPass(t => mouth(t) * 1.7f, 5), 0.7f)
            .Plus(Wave.Sine(seconds, pitch), 0.2f)
            .LowPass(3000);
}
