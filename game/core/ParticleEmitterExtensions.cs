namespace Game.Extensions;

/// <summary>Plays and stops several emitters as one effect.</summary>
public static class ParticleEmitterExtensions
{
    public static void Play(this ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.Play();
    }

    public static void Stop(this ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.Stop();
    }

    /// <summary>The burst of rays about a figure that takes on a colour, tinted by that colour.</summary>
    public static void PlayRays(ParticleEmitter main, ParticleEmitter dust, ParticleEmitter glow, ColorPreset preset, float scale)
    {
        main.StartColor = preset.RaysColor;
        dust.StartColor = preset.DustColor;
        glow.StartColor = preset.GlowColor;
        main.ColorOverLifetime = preset.RaysGradient;
        dust.ColorOverLifetime = preset.DustGradient;
        main.Node.SetUniformScale(scale);
        main.Play();
    }

    /// <summary>The glow about a figure that has just come into being, tinted by its colour.</summary>
    public static void PlayGlow(ParticleEmitter main, ParticleEmitter dust, ColorPreset preset)
    {
        main.StartColor = preset.GlowColor;
        dust.StartColor = preset.DustColor;
        dust.ColorOverLifetime = preset.DustGradient;
        main.Play();
    }
}
