namespace Zorvelkan.Art;

/// <summary>Note names and the usual ways in which a frequency moves.</summary>
internal static class Pitch
{
    /// <summary>The frequency of a note such as "C5", "F#3" or "Bb4".</summary>
    public static float Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }

    public static Contour Steady(float hertz) => _ => hertz;

    /// <summary>Moves fast at first and then settles, as a struck skin does.</summary>
    public static Contour Settle(float from, float to, float timeConstant) => t => to + (from - to) * MathF.Exp(-t / timeConstant);

    /// <summary>Moves evenly to the ear, and stays at the end value.</summary>
    public static Contour Sweep(float from, float to, float seconds) => t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1));

    /// <summary>Goes up to the top and back, as something that flies past.</summary>
    public static Contour Arch(float ends, float top, float seconds) =>
        t => ends * MathF.Pow(top / ends, MathF.Sin(MathF.PI * t / seconds));

    public static Contour Vibrato(this Contour pitch, float rate, float depth) =>
        t => pitch(t) * (1 + depth * MathF.Sin(MathF.Tau * rate * t));
}
