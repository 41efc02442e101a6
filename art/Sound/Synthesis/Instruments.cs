namespace Zorvelkan.Art;

/// <summary>The pitched voices that the music and the effects share, so that they sound like one band.</summary>
internal static class Instruments
{
    public static Wave Marimba(float hertz) => Wave.Struck(hertz, 0.13f, (1, 1, 1), (2, 0.12f, 0.6f), (4, 0.3f, 0.25f), (9.9f, 0.08f, 0.08f));

    public static Wave Bell(float hertz) =>
        Wave.Struck(hertz, 0.24f, (1, 0.8f, 1), (1.003f, 0.2f, 0.9f), (2, 0.22f, 0.5f), (3.01f, 0.12f, 0.3f), (5.4f, 0.06f, 0.12f));

    public static Wave Glass(float hertz) => Wave.Struck(hertz, 0.07f, (1, 1, 1), (2.76f, 0.22f, 0.4f), (5.4f, 0.06f, 0.2f));

    /// <summary>A bubble that bursts upwards into its note.</summary>
    public static Wave Pop(float hertz)
    {
        var overtone = Wave.Sine(0.1f, Pitch.Settle(hertz, 2 * hertz, 0.011f)).Decay(0.02f);
        return Wave.Sine(0.25f, Pitch.Settle(hertz / 2, hertz, 0.011f)).Decay(0.045f, attack: 0.003f).Plus(overtone, 0.3f);
    }

    public static Wave Pluck(float hertz) =>
        Wave.Saw(0.35f, Pitch.Steady(hertz)).LowPass(Pitch.Settle(5200, hertz * 1.5f, 0.045f), 1).Decay(0.085f, attack: 0.003f);

    public static Wave Brass(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.08f).LowPass(t => hertz * (1.5f + 5 * MathF.Min(t / 0.035f, 1) / (1 + 2 * t)), 1).Hold(0.015f, 0.1f);

    public static Wave Pad(float hertz, float seconds) => Choir(hertz, seconds + 0.3f).LowPass(1500).Hold(0.15f, 0.4f);

    /// <summary>A round, hollow lead whose vibrato comes in on long notes.</summary>
    public static Wave Lead(float hertz, float seconds)
    {
        var vibrato = Pitch.Steady(1).Vibrato(5.5f, 0.008f);
        return Wave.Square(seconds + 0.05f, t => hertz * float.Lerp(1, vibrato(t), MathF.Min(t / 0.35f, 1)))
            .LowPass(Pitch.Settle(hertz * 5, hertz * 2.4f, 0.1f))
            .Decay(0.9f, attack: 0.008f)
            .Hold(0.004f, 0.08f);
    }

    public static Wave Bass(float hertz, float seconds) =>
        Wave.Saw(seconds, Pitch.Steady(hertz))
            .LowPass(Pitch.Settle(1500, 330, 0.06f), 1.2f)
            .Plus(Wave.Sine(seconds, hertz), -0.5f) // The saw's own fundamental is upside down; this adds to it.
            .Decay(0.5f)
            .Hold(0.005f, 0.04f);

    private static Wave Choir(float hertz, float seconds) =>
        Wave.Saw(seconds, Pitch.Steady(hertz).Vibrato(5.2f, 0.002f))
            .Plus(Wave.Saw(seconds, Pitch.Steady(hertz * 1.005f)), 0.45f)
            .Plus(Wave.Saw(seconds, Pitch.Steady(hertz * 0.996f)), 0.35f);
}
