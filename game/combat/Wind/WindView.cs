namespace Game.Views.Gameplay;

/// <summary>The speed lines round a hero who races.</summary>
public sealed class WindView : Component
{
    [Wired] internal ParticleEmitter _windFx = null!;

    public void PlayWindFx() => _windFx.Play();

    public void StopWindFx() => _windFx.Stop();
}
