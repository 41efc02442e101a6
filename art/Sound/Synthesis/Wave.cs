namespace Zorvelkan.Art;

/// <summary>A mono signal that starts as an oscillator or noise and is shaped in place by a chain of calls.</summary>
internal sealed class Wave
{
    private const float Step = 1f / AudioMixer.SampleRate;
    private const float EndFadeSeconds = 0.012f;

    // Contours are slow next to the signal, so they are read once in so many samples.
    private const int ControlInterval = 8;

    private Wave(float seconds) => Samples = new float[AudioClip.FramesIn(seconds)];

    private enum Band { Low, Middle, High }

    public float[] Samples { get; }

    private float Seconds => Samples.Length * Step;

    public static Wave Sine(float seconds, float hertz) => Sine(seconds, Pitch.Steady(hertz));

    public static Wave Sine(float seconds, Contour pitch) => Oscillate(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Contour pitch) => Oscillate(seconds, pitch, SmoothSaw);

    public static Wave Square(float seconds, Contour pitch) =>
        Oscillate(seconds, pitch, (phase, advance) => SmoothSaw(phase, advance) - SmoothSaw((phase + 0.5f) % 1, advance));

    public static Wave Noise(float seconds, int seed = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>A struck body: partials as multiples of the pitch, each dying away at its own pace.</summary>
    public static Wave Struck(float hertz, float decay, params (float Ratio, float Gain, float Life)[] partials)
    {
        const float highestAudible = 15000;
        const float timeConstantsToSilence = 6;
        var wave = new Wave(decay * timeConstantsToSilence);
        foreach (var (ratio, gain, life) in partials.Where(partial => partial.Ratio * hertz < highestAudible))
            wave.Plus(Sine(decay * life * timeConstantsToSilence, hertz * ratio).Decay(decay * life), gain);
        return wave;
    }

    /// <summary>Multiplies by a loudness contour, and closes the end so that it cannot click.</summary>
    public Wave Shape(Contour loudness)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= loudness(i * Step) * MathF.Min((Samples.Length - 1 - i) * Step / EndFadeSeconds, 1);
        return this;
    }

    public Wave Decay(float timeConstant, float attack = 0.0015f) =>
        Shape(t => MathF.Min(t / attack, 1) * MathF.Exp(-t / timeConstant));

    public Wave Hold(float attack, float release) => Shape(t => Ease(t / attack) * Ease((Seconds - t) / release));

    /// <summary>Grows until the given share of its length, then dies away.</summary>
    public Wave Swell(float peak) => Hold(Seconds * peak, Seconds * (1 - peak));

    public Wave Tremolo(float rate, float depth) => Shape(t => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * rate * t)));

    public Wave LowPass(float hertz) => LowPass(Pitch.Steady(hertz));

    public Wave LowPass(Contour cutoff, float resonance = 0.7f) => Filter(Band.Low, cutoff, resonance);

    public Wave BandPass(float hertz, float resonance = 1) => BandPass(Pitch.Steady(hertz), resonance);

    public Wave BandPass(Contour centre, float resonance = 1) => Filter(Band.Middle, centre, resonance);

    public Wave HighPass(float hertz) => Filter(Band.High, Pitch.Steady(hertz), 0.7f);

    /// <summary>Saturates, which gives a low sound the overtones that small speakers can play.</summary>
    public Wave Drive(float amount)
    {
        var fullScale = MathF.Tanh(amount);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount) / fullScale;
        return this;
    }

    public Wave Plus(Wave other, float gain = 1)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * gain;
        return this;
    }

    private static Wave Oscillate(float seconds, Contour pitch, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        float phase = 0, advance = 0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % ControlInterval == 0)
                advance = pitch(i * Step) * Step;
            wave.Samples[i] = shape(phase, advance);
            phase += advance;
            if (phase >= 1)
                phase -= 1;
        }
        return wave;
    }

    // The jump is rounded over a sample on either side; a hard one would fold harsh tones back into hearing.
    private static float SmoothSaw(float phase, float advance)
    {
        var justAfter = MathF.Max(1 - phase / advance, 0);
        var justBefore = MathF.Max(1 - (1 - phase) / advance, 0);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    // A two-pole state-variable filter, which stays stable while its cutoff is swept.
    private Wave Filter(Band band, Contour cutoff, float resonance)
    {
        var damping = 1 / resonance;
        float gain = 0, middleState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ControlInterval == 0)
                gain = MathF.Tan(MathF.PI * MathF.Min(cutoff(i * Step) * Step, 0.45f));

            var high = (Samples[i] - (damping + gain) * middleState - lowState) / (1 + gain * (damping + gain));
            var middle = gain * high + middleState;
            var low = gain * middle + lowState;
            middleState = middle + gain * high;
            lowState = low + gain * middle;
            Samples[i] = band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        }
        return this;
    }
}
