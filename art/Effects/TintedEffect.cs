namespace Zorvelkan.Art;

/// <summary>A white effect whose layers the game colours one by one. Playing <see cref="Main"/> plays them all.</summary>
public sealed record TintedEffect(ParticleEmitter Main, ParticleEmitter Dust, ParticleEmitter Glow);
