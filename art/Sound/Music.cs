/*
 * Writes the whole tune onto a Track, bar by bar, from a table that gives each bar a chord and a
 * melody line. Compose is the way in: it makes one Music, works out the section from the bar
 * number, and lets drums, bass, chords and melody each add their bar at its start time. Note
 * caches the pitched waves for as long as that object lives, and the drum waves are made once with
 * it. The parts share the track's Room, so each sets it before adding its own notes.
 */
namespace Zorvelkan.Art;

/// <summary>The background tune: verse, chorus and a lighter bridge in C major, the key of the chimes and pops too.</summary>
internal sealed class Music
{
    /// <summary>
    /// 24 bars of about 1.905 s make 45.7 s. Notes that start late in the last bar may ring beyond
    /// this.
    /// </summary>
    public const float Seconds = Bars * Bar;

    /// <summary>
    /// Score needs a row for each of these bars, and Bars / BarsPerSection must not exceed the
    /// number of sections.
    /// </summary>
    private const int Bars = 24;
    private const int BarsPerSection = 8;
    /// <summary>
    /// Seconds in a beat at 126 beats a minute: about 0.476, which makes an eighth 0.238.
    /// </summary>
    private const float Beat = 60f / 126;
    private const float Bar = 4 * Beat;
    private const float Eighth = Beat / 2;

    /// <summary>
    /// The fifth is written out with its octave, so it can lie below the root, as E2 does under A2
    /// in Am.
    /// </summary>
    private static readonly Chord C = new("C2", "G2", "G3 C4 E4");
    private static readonly Chord Dm = new("D2", "A2", "A3 D4 F4");
    private static readonly Chord Em = new("E2", "B2", "G3 B3 E4");
    private static readonly Chord F = new("F2", "C3", "A3 C4 F4");
    private static readonly Chord G = new("G2", "D3", "G3 B3 D4");
    private static readonly Chord Am = new("A2", "E2", "A3 C4 E4");

    // A bar a line, in eighths: "-" holds the note before it and "." is a rest.
    private static readonly (Chord Chord, string Melody)[] Score =
    [
        (C, "E5 . G5 E5 . C5 D5 E5"),
        (G, "D5 - . B4 . G4 B4 D5"),
        (Am, "C5 . E5 C5 . A4 C5 E5"),
        (F, "A5 - G5 F5 - E5 D5 ."),
        (C, "E5 . G5 E5 . C5 D5 E5"),
        (G, "D5 - . G5 . D5 E5 D5"),
        (F, "C5 . A4 C5 . F5 E5 D5"),
        (C, "C5 - - . . C5 E5 G5"),

        (F, "A5 - - A5 - G5 A5 C6"),
        (G, "B5 - - G5 - - D5 F5"),
        (Em, "G5 - - G5 - E5 G5 B5"),
        (Am, "A5 - - E5 - - C5 E5"),
        (Dm, "F5 - A5 F5 - D5 E5 F5"),
        (G, "G5 - B5 G5 - D5 G5 B5"),
        (C, "C6 - - G5 - E5 D5 E5"),
        (C, "C5 - - - . . . ."),

        (Am, "E5 . . A5 . . E5 ."),
        (F, "F5 . . C5 . . A4 C5"),
        (C, "E5 . . G5 . . E5 ."),
        (G, "D5 . . B4 . . C5 D5"),
        (Am, "E5 . . A5 . . C6 ."),
        (F, "A5 . . F5 . . G5 A5"),
        (G, "G5 . D5 G5 . D5 G5 A5"),
        (G, "B5 . G5 . F5 . D5 ."),
    ];

    private readonly Track _track;
    /// <summary>
    /// The instrument is not part of the key, so each part name must stand for a single instrument.
    /// One Wave is added at many places and must not be altered after it is stored.
    /// </summary>
    private readonly Dictionary<(string Part, string Note, int Eighths), Wave> _notes = [];
    private readonly Wave _kick = Percussion.Thump(52, 0.06f);
    private readonly Wave _clap = Percussion.Clap();
    private readonly Wave _closedHat = Percussion.Cymbal(0.014f);
    private readonly Wave _openHat = Percussion.Cymbal(0.045f);

    private Music(Track track) => _track = track;

    /// <summary>
    /// The order must follow the score, because Compose casts bar / 8 to this: bar 7 is still
    /// Verse, bar 8 is Chorus, and bar 16 opens the Bridge.
    /// </summary>
    private enum Section { Verse, Chorus, Bridge }

    public static void Compose(Track track)
    {
        var music = new Music(track);
        for (var bar = 0; bar < Bars; bar++)
        {
            var section = (Section)(bar / BarsPerSection);
            music.PlayDrums(bar, section);
            music.PlayBass(bar * Bar, Score[bar].Chord, section);
            music.PlayChords(bar * Bar, Score[bar].Chord, section);
            music.PlayMelody(bar * Bar, Score[bar].Melody.Split(' '), section);
        }
    }

    private void PlayDrums(int bar, Section section)
    {
        const float swing = 0.06f * Eighth;
        var barOfSection = bar % BarsPerSection;
        // The first half of the bridge drops the claps and every second kick, so the beat can
        // build up again in the second half.
        var isSparse = section == Section.Bridge && barOfSection < BarsPerSection / 2;

        for (var beat = 0; beat < 4; beat++)
        {
            var at = bar * Bar + beat * Beat;
            // The kick stays dry to keep the low end clear; the room is opened again below for
            // claps and hats.
            _track.Room = 0;
            if (!isSparse || beat % 2 == 0)
                _track.Add(_kick, 0.4f, at);

            _track.Room = 0.15f;
            if (!isSparse && beat % 2 == 1)
                _track.Add(_clap, 0.3f, at, pan: -0.1f);
            _track.Add(section == Section.Chorus ? _openHat : _closedHat, 0.24f, at + Eighth, pan: 0.35f);
            // This soft hat falls three quarters into the beat, plus some 14 ms of swing that
            // keeps it from sounding mechanical.
            _track.Add(_closedHat, 0.08f, at + 1.5f * Eighth + swing, pan: -0.4f);
        }

        if (barOfSection == 0)
            _track.Add(Percussion.Cymbal(0.35f), 0.17f, bar * Bar, pan: -0.3f);
        // The section's last beat gets four falling thumps a sixteenth apart, which fill it
        // exactly and lead into the next section.
        if (barOfSection == BarsPerSection - 1)
            _track.Run(hertz => Percussion.Thump(hertz, 0.045f), "G3 E3 C3 G2", Eighth / 2, 0.2f, bar * Bar + 3 * Beat);
    }

    private void PlayBass(float start, Chord chord, Section section)
    {
        // Root, octave and fifth.
        var pattern = section switch { Section.Verse => "r..r.rfo", Section.Chorus => "rororofo", _ => "r..r..f." };
        _track.Room = 0;
        for (var step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] == '.')
                continue;

            var note = pattern[step] switch { 'r' => chord.Root, 'f' => chord.Fifth, _ => OctaveUp(chord.Root) };
            // A note before a rest rings for two eighths, others for one. In "r..r.rfo" the first
            // r gets 2 although two rests follow, and the closing o gets 1, as the next bar is not
            // looked at.
            var eighths = step + 1 < pattern.Length && pattern[step + 1] == '.' ? 2 : 1;
            // Stopping at nine tenths of the length leaves a small gap, so repeated notes stay
            // apart.
            var wave = Note("bass", note, eighths, (hertz, seconds) => Instruments.Bass(hertz, seconds * 0.9f));
            _track.Add(wave, 0.21f, start + step * Eighth);
        }
    }

    private void PlayChords(float start, Chord chord, Section section)
    {
        var notes = chord.Voicing.Split(' ');
        _track.Room = 0.3f;
        for (var voice = 0; voice < notes.Length; voice++)
        {
            // Three voices land at -0.6, 0 and 0.6; a fourth would go to 1.2. The pad takes the
            // mirrored side to its pluck.
            var pan = (voice - 1) * 0.6f;
            if (section != Section.Verse)
                _track.Add(Note("pad", notes[voice], 8, Instruments.Pad), 0.06f, start, -pan);

            var pluck = Note("pluck", notes[voice], 1, (hertz, _) => Instruments.Pluck(hertz));
            for (var beat = 0; beat < 4; beat++)
            {
                const float strum = 0.006f;
                // Plucks fall on the off-beats, each voice 6 ms after the one before, like fingers
                // crossing strings.
                var at = start + beat * Beat + Eighth + voice * strum;
                _track.Add(pluck, section == Section.Bridge ? 0.12f : 0.2f, at, pan);
            }
        }
    }

    private void PlayMelody(float start, string[] steps, Section section)
    {
        _track.Room = 0.3f;
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;

            var at = start + step * Eighth;
            // Counts the note and the holds right behind it: the first A5 in "A5 - - A5" lasts 3
            // eighths. A hold cannot reach back over a bar line, since each bar is split on its
            // own. Only the chorus lead uses the length.
            var eighths = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            var mallet = section == Section.Bridge
                ? Note("bell", steps[step], 1, (hertz, _) => Instruments.Bell(hertz))
                : Note("marimba", steps[step], 1, (hertz, _) => Instruments.Marimba(hertz));
            _track.Add(mallet, section == Section.Chorus ? 0.2f : 0.33f, at, pan: -0.1f);
            // A faint echo on the other side, about 0.36 s later, reuses the same wave.
            _track.Add(mallet, 0.05f, at + 1.5f * Eighth, pan: 0.7f);
            if (section == Section.Chorus)
                _track.Add(Note("lead", steps[step], eighths, Instruments.Lead), 0.17f, at, pan: 0.15f);
        }
    }

    // The tune has some thousand notes but few different ones.
    private Wave Note(string part, string note, int eighths, Func<float, float, Wave> instrument)
    {
        if (!_notes.TryGetValue((part, note, eighths), out var wave))
            _notes[(part, note, eighths)] = wave = instrument(Pitch.Of(note), eighths * Eighth);
        return wave;
    }

    /// <summary>
    /// Raises just the last character, so "C2" becomes "C3"; the octave must be a single digit
    /// below 9.
    /// </summary>
    private static string OctaveUp(string note) => note[..^1] + (char)(note[^1] + 1);

    private sealed record Chord(string Root, string Fifth, string Voicing);
}
