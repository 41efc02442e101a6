/*
 * Signals when the gem is touched and leaves it to the listener to call Collect, which plays the
 * effect and hides the gem. CacheInitPosition has to run before ResetState, which moves the gem
 * back to the stored place.
 */
namespace Game.Views.Gameplay;

/// <summary>A gem on the road.</summary>
public sealed class GemView : Component, ITriggerListener
{
    public readonly Signal<GemView> TriggerEnter = new();

    [Wired] internal ParticleEmitter _effect = null!;
    [Wired] internal MeshRenderer _renderer = null!;
    [Wired] internal Collider _collider = null!;
    [Wired] internal Node _transform = null!;

    private Vector3 _initPosition;

    /// <summary>The model, which spins.</summary>
    public Node Transform => _transform;

    public bool IsCollected { get; private set; }

    public void CacheInitPosition() => _initPosition = Node.Position;

    public void ResetState()
    {
        SetCollected(false);
        Node.Position = _initPosition;
    }

    public void Collect()
    {
        _effect.Play();
        SetCollected(true);
    }

    /// <summary>
    /// Does not look at IsCollected, so the caller has to.
    /// </summary>
    public void RageCollect() => TriggerEnter.Invoke(this);

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!IsCollected && other.IsHeroOrMember())
            TriggerEnter.Invoke(this);
    }

    /// <summary>
    /// Switches the renderer and the collider but leaves the node active, so the effect can play on
    /// after the gem has vanished.
    /// </summary>
    private void SetCollected(bool isCollected)
    {
        IsCollected = isCollected;
        _renderer.Enabled = !isCollected;
        _collider.Enabled = !isCollected;
    }
}
