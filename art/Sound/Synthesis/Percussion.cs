/*
 * Each voice starts from a sine, noise or struck partials and passes through a chain that changes
 * that wave in place, so the order of calls shapes the sound. Drive comes after the envelope, so
 * loud moments saturate more than the tail. Noise has fixed seeds by default, which makes renders
 * repeatable.
 */
namespace Zorvelkan.Art;

/// <summary>Drums, knocks and rushes of air: the unpitched makings of the music and the effects.</summary>
internal static class Percussion
{
    /// <summary>
    /// Six time constants let the envelope fall to about 0.25% before the wave ends.
    /// </summary>
    public static Wave Thump(float hertz, float decay) =>
        Wave.Sine(decay * 6, Pitch.Settle(hertz * 3.4f, hertz, decay * 0.28f)).Decay(decay).Drive(2.2f);

    public static Wave Snap(float hertz, float decay, int seed = 1) =>
        Wave.Noise(decay * 6, seed).BandPass(hertz, 0.8f).LowPass(hertz * 3).Decay(decay, attack: 0.0008f).Drive(3);

    /// <summary>
    /// Seeding by pitch gives different knocks different noise.
    /// </summary>
    public static Wave Knock(float hertz) =>
        Wave.Struck(hertz, 0.02f, (1, 1, 1), (1.58f, 0.6f, 0.7f), (2.71f, 0.4f, 0.4f)).Plus(Snap(hertz * 3, 0.005f, (int)hertz), 0.5f);

    public static Wave Rumble(float hertz, float decay, int seed = 1) =>
        Wave.Noise(decay * 6, seed).LowPass(Pitch.Settle(hertz * 8, hertz, decay * 0.5f)).HighPass(45).Decay(decay).Drive(4);

    /// <summary>
    /// The peak is a share of the length, not a loudness.
    /// </summary>
    public static Wave Rush(float seconds, Contour centre, float peak, int seed = 1) =>
        Wave.Noise(seconds, seed).BandPass(centre, 2.2f).LowPass(6000).Swell(peak).Drive(3);

    public static Wave Cymbal(float decay) => Wave.Noise(decay * 6, seed: 7).HighPass(5000).LowPass(11000).Decay(decay);

    /// <summary>
    /// The remainder restarts the burst at 11 ms, and the slower tail starts at full level at 22
    /// ms, so three claps are heard.
    /// </summary>
    public static Wave Clap() =>
        Wave.Noise(0.25f, seed: 3).BandPass(1500, 1.1f).LowPass(7000)
            .Shape(t => t < 0.022f ? MathF.Exp(-(t % 0.011f) / 0.004f) : MathF.Exp((0.022f - t) / 0.04f))
            .Hold(0.001f, 0.05f)
            .Drive(3)
            .Plus(Wave.Sine(0.15f, Pitch.Settle(300, 190, 0.02f)).Decay(0.03f), 0.4f);

    /// <summary>A drop of water, whose pitch rises as its bubble closes.</summary>
    public static Wave Drop(float hertz) => Wave.Sine(0.1f, Pitch.Sweep(hertz, hertz * 2.4f, 0.1f)).Decay(0.022f, attack: 0.003f);
}
