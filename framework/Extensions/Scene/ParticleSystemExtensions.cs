namespace Rirud.Extensions;

/// <summary>Recolours an emitter's particles.</summary>
public static class ParticleSystemExtensions
{
    /// <summary>New particles take the colour that the gradient begins with.</summary>
    public static void SetStartColor(this ParticleEmitter emitter, Gradient gradient) => emitter.StartColor = gradient.Evaluate(0f);

    public static void SetColorOverLifetime(this ParticleEmitter emitter, Gradient gradient) => emitter.ColorOverLifetime = gradient;
}
