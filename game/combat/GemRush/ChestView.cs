/*
 * Passes the controller's calls on to the animator and emitters, and reports back through one
 * signal when the hero touches the chest.
 */
namespace Game.Views.Gameplay;

/// <summary>The treasure chest at the end of a gem rush.</summary>
public sealed class ChestView : Component, ITriggerListener
{
    public readonly Signal TriggerEnter = new();

    [Wired] internal Animator _animator = null!;
    [Wired] internal ParticleEmitter _damageFx = null!;
    [Wired] internal ParticleEmitter _openFx = null!;
    [Wired] internal ParticleEmitter _shineFx = null!;
    [Wired] internal ParticleEmitter[] _completeEffects = null!;

    public void SetVisibility(bool isVisible) => Node.SetActive(isVisible);

    /// <summary>
    /// Takes a hash made by Animator.Hash, not an index.
    /// </summary>
    public void PlayAnimation(int trigger) => _animator.SetTrigger(trigger);

    public void PlayDamageFx() => _damageFx.Play();

    public void PlayOpenFx() => _openFx.Play();

    public void PlayShineFx() => _shineFx.Play();

    public void StopShineFx() => _shineFx.Stop();

    public void PlayCompleteFx() => _completeEffects.Play();

    /// <summary>
    /// Other colliders are ignored. Nothing here remembers an earlier touch, so the signal fires
    /// again on each new entry by the hero.
    /// </summary>
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke();
    }
}
