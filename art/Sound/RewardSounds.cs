/*
 * Plays short jingles by handing note names to instruments through Track.Run, which spaces the
 * notes by a step in seconds; a step of 0 sounds them together as a chord. Effects that build up
 * usually run a quick phrase and time a bell, chord or Finale to land as it ends, so changing a
 * phrase's step or note count means moving the later offsets too. Finale closes the two biggest
 * wins, and Glitter sprinkles high notes from Scale over several effects.
 */
using static Zorvelkan.Art.Instruments;
using static Zorvelkan.Art.Percussion;

namespace Zorvelkan.Art;

/// <summary>Pick-ups, prizes and jingles, all in the music's key so that they ring with it.</summary>
internal static class RewardSounds
{
    // No two notes of a pentatonic scale clash, however fast they follow each other.
    private static readonly string[] Scale = ["G4", "A4", "C5", "D5", "E5", "G5", "A5", "C6"];

    /// <summary>
    /// Lets callers keep the step for MobCollected within 0 and one less than this.
    /// </summary>
    public static int ScaleSteps => Scale.Length;

    public static void MobCollected(Track track, int step)
    {
        // Step 0 is G4 and step 7 is C6; a step outside the scale throws. The glass below doubles
        // the frequency and so rings an octave higher.
        var hertz = Pitch.Of(Scale[step]);
        track.Add(Pop(hertz));
        track.Add(Glass(hertz * 2), 0.2f, at: 0.02f);
    }

    public static void WrongMobCollected(Track track, int variant)
    {
        // Neither note belongs to C major, so a wrong pick-up rubs against the tune.
        var hertz = Pitch.Of(variant == 0 ? "Eb3" : "Db3");
        track.Room = 0.03f;
        // The pitch starts 45 percent too high and drops within 0.06 s while the filter closes,
        // which makes a dull honk.
        track.Add(Wave.Square(0.3f, Pitch.Settle(hertz * 1.45f, hertz, 0.06f)).LowPass(Pitch.Settle(1300, 380, 0.07f), 1.6f).Decay(0.09f));
        track.Add(Thump(90, 0.025f), 0.4f);
    }

    public static void GemCollected(Track track, int variant)
    {
        // One rising fifth or sixth for each variant, so the variant must be 0 to 3.
        string[] pairs = ["C6 G6", "D6 A6", "E6 C7", "G6 D7"];
        track.Room = 0.25f;
        track.Run(Glass, pairs[variant], 0.05f);
    }

    public static void GemsCounter(Track track, int variant)
    {
        string[] notes = ["G6", "A6", "C7"];
        track.Add(Glass(Pitch.Of(notes[variant])).Decay(0.035f));
    }

    public static void KeyCollected(Track track)
    {
        track.Room = 0.3f;
        track.Scatter(size => Glass(3000 + 1800 * size).Decay(0.03f), 5, 0.1f, 0.35f);
        track.Run(Bell, "G5 D6 G6", 0.075f, at: 0.02f);
    }

    /// <summary>Every gem on the road is a claim too, so this keeps below the gem's own chime and leaves that on top.</summary>
    public static void ClaimGems(Track track)
    {
        track.Room = 0.3f;
        track.Run(Glass, "C5 E5 D5 G5 E5 A5 G5 C6", 0.05f);
        // The eighth glass note starts at 7 × 0.05 = 0.35 s; bell and glitter join it there.
        track.Add(Bell(Pitch.Of("C6")), 0.5f, at: 0.35f);
        Glitter(track, at: 0.35f, seconds: 0.4f, gain: 0.4f);
    }

    public static void ColorChanging(Track track)
    {
        track.Room = 0.35f;
        track.Add(Rush(0.4f, Pitch.Sweep(600, 4500, 0.4f), 0.3f), 0.6f);
        track.Run(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0.028f, 0.5f);
        track.Run(Bell, "C6 G6", 0, 0.25f, at: 0.23f);
    }

    public static void Merge(Track track)
    {
        track.Room = 0.2f;
        track.Run(Pop, "C4 E4 G4 C5 E5 G5", 0.045f);
        // Six pops 0.045 s apart put this chord at 0.27 s, just where a seventh pop would fall.
        track.Run(Marimba, "E5 C6", 0, 0.5f, at: 0.27f);
    }

    public static void Upgrade(Track track)
    {
        track.Room = 0.25f;
        track.Run(hertz => Lead(hertz, 0.05f), "C5 E5 G5 C6", 0.055f, 0.5f);
        // Four lead notes 0.055 s apart leave the next place free at 0.22 s, and the bells take
        // it.
        track.Run(Bell, "C6 E6 G6", 0.012f, 0.4f, at: 0.22f);
        track.Add(Pop(Pitch.Of("C4")), 0.6f);
    }

    public static void ChestRoomChestOpened(Track track)
    {
        track.Room = 0.2f;
        track.Add(Knock(520), 0.6f);
        track.Add(Knock(310), 0.7f, at: 0.06f);
        track.Add(Pop(Pitch.Of("G4")), 0.8f, at: 0.1f);
        track.Run(Bell, "E5 G5 C6 E6", 0.05f, 0.45f, at: 0.14f);
    }

    public static void GemRushChestOpened(Track track)
    {
        track.Room = 0.3f;
        track.Add(Thump(65, 0.08f));
        track.Scatter(size => Knock(260 + 400 * size), 6, 0.14f, 0.6f);
        track.Run(hertz => Brass(hertz, 0.55f), "C4 G4 C5 E5", 0.015f, 0.16f, at: 0.08f);
        track.Run(Bell, "C5 E5 G5 C6 E6 G6", 0.05f, 0.35f, at: 0.08f);
        Glitter(track, at: 0.25f, seconds: 1.1f, gain: 0.4f);
    }

    public static void ChestRoomBestPrize(Track track)
    {
        track.Room = 0.3f;
        track.Run(hertz => Brass(hertz, 0.07f), "G4 C5 E5", 0.1f, 0.4f);
        // The fanfare's three notes are 0.1 s apart, so the finale arrives as its fourth beat.
        Finale(track, "C4 E4 C5 G5", at: 0.3f, seconds: 0.7f);
    }

    public static void SkinUnlocked(Track track)
    {
        track.Room = 0.4f;
        track.Run(Marimba, "F4 A4 C5 F5 G5 B5 D6", 0.055f, 0.6f);
        track.Run(hertz => Pad(hertz, 0.6f), "C4 G4 C5 E5", 0, 0.13f, at: 0.28f);
        track.Run(Bell, "C6 E6 G6", 0.03f, 0.5f, at: 0.4f);
        Glitter(track, at: 0.5f, seconds: 0.6f, gain: 0.25f);
    }

    public static void Revive(Track track)
    {
        track.Room = 0.45f;
        // The glide climbs two octaves, from about C4 to C6, and holds the top for its last 0.1 s.
        track.Add(Wave.Sine(0.55f, Pitch.Sweep(262, 1047, 0.45f).Vibrato(14, 0.02f)).Swell(0.7f), 0.4f);
        track.Run(hertz => Pad(hertz, 0.6f), "C4 G4 E5", 0.08f, 0.16f);
        track.Run(Bell, "G5 C6 E6 G6", 0.07f, 0.45f, at: 0.36f);
    }

    public static void RageMode(Track track)
    {
        // The moment of impact: the rising sounds finish their sweep here and last 0.05 s longer,
        // so they overlap the thump, cymbal and chord without a hole.
        const float hit = 0.38f;
        track.Room = 0.25f;
        track.Add(Wave.Saw(hit + 0.05f, Pitch.Sweep(98, 523, hit)).LowPass(Pitch.Sweep(400, 4000, hit), 2.5f).Swell(0.8f), 0.45f);
        track.Add(Rush(hit + 0.05f, Pitch.Sweep(400, 4000, hit), 0.85f), 0.5f);
        track.Add(Thump(55, 0.12f), 0.8f, hit);
        track.Add(Cymbal(0.25f), 0.35f, hit);
        track.Run(hertz => Brass(hertz, 0.65f).Drive(1.8f).Decay(0.5f), "C3 G3 C4 G4 C5", 0, 0.25f, hit);
    }

    public static void LevelCompleted(Track track)
    {
        (string Chord, float At, float Seconds)[] call =
        [
            ("E4 G4 C5", 0, 0.07f), ("E4 G4 C5", 0.12f, 0.07f), ("G4 C5 E5", 0.24f, 0.18f),
            ("F4 C5 F5", 0.48f, 0.07f), ("A4 C5 A5", 0.6f, 0.16f), ("G4 D5 B5", 0.84f, 0.18f),
        ];
        track.Room = 0.3f;
        // Every entry is a chord with its own start and length, played with a clap. The last one
        // ends at 1.02 s, just before the finale at 1.08 s.
        foreach (var (chord, at, seconds) in call)
        {
            track.Run(hertz => Brass(hertz, seconds), chord, 0, 0.22f, at);
            track.Add(Clap(), 0.2f, at);
        }
        Finale(track, "C3 G4 E5 C6", at: 1.08f, seconds: 0.8f);
    }

    /// <summary>A muted horn that slides down: a shrug, not a punishment.</summary>
    public static void LevelFailed(Track track)
    {
        static Wave Horn(Contour pitch, float seconds) =>
            Wave.Saw(seconds, pitch).LowPass(Pitch.Arch(380, 1400, seconds), 2.2f).Hold(0.02f, seconds / 3);

        track.Room = 0.2f;
        // Notes of 0.22 s start 0.21 s apart and so join up; the sliding fourth takes its turn at
        // 3 × 0.21 = 0.63 s.
        track.Run(hertz => Horn(Pitch.Steady(hertz), 0.22f), "G4 Eb4 D4", 0.21f);
        track.Add(Horn(Pitch.Sweep(Pitch.Of("C4"), Pitch.Of("B3"), 0.8f).Vibrato(6, 0.018f), 0.8f), at: 0.63f);
        track.Add(Bass(Pitch.Of("C2"), 0.7f), 0.35f, at: 0.63f);
    }

    private static void Finale(Track track, string chord, float at, float seconds)
    {
        track.Run(hertz => Brass(hertz, seconds).Hold(0.005f, seconds / 2), chord, 0, 0.24f, at);
        track.Add(Thump(65, 0.09f), 0.5f, at);
        track.Add(Cymbal(0.3f), 0.25f, at);
        track.Run(Bell, "C6 E6 G6 C7", 0.06f, 0.25f, at);
        // The fourth bell starts 0.18 s after the chord, so the glitter waits until the bells have
        // all been struck.
        Glitter(track, at + 0.25f, seconds, gain: 0.2f);
    }

    private static void Glitter(Track track, float at, float seconds, float gain)
    {
        const float grainsPerSecond = 18;
        const int twoOctaves = 4;
        // The cast rounds down: 0.8 s × 18 gives 14 grains, and less than a eighteenth of a second
        // gives none.
        var count = (int)(seconds * grainsPerSecond);
        // The pick must stay below 1, or the index would run past the scale: 0.4 × 8 gives index
        // 3, D5, which the factor of 4 lifts to D7.
        track.Scatter(pick => Glass(Pitch.Of(Scale[(int)(pick * Scale.Length)]) * twoOctaves), count, seconds, gain, at);
    }
}
