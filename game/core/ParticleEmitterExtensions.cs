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
}
