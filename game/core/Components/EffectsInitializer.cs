namespace Game.Components;

/// <summary>Plays effects for two frames at the start, so that their first real use does not stutter, and removes itself.</summary>
public sealed class EffectsInitializer : Component
{
    [Wired] internal ParticleEmitter[] _effects = null!;

    protected override void OnBegin() => StartRoutine(WarmUp());

    private IEnumerator WarmUp()
    {
        _effects.Play();

        yield return null;
        yield return null;

        _effects.Stop();
        Node.DestroyNow();
    }
}
