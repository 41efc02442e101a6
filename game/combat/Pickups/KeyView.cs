/*
 * A touch by the hero or a member is only reported, through TriggerEnter; the listener decides
 * whether to call Collect, which marks the key as taken and shrinks it. ResetState makes it ready
 * to be taken again.
 */
namespace Game.Views.Gameplay;

/// <summary>A key to the chest room, which spins on the road and shrinks away when it is taken.</summary>
public sealed class KeyView : Component, ITriggerListener
{
    public readonly Signal<KeyView> TriggerEnter = new();

    [Wired] internal Node _transform = null!;
    [Wired] internal ParticleEmitter _collectFX = null!;
    [Wired] internal Collider _collider = null!;
    internal int _rotationSpeed = 160;
    internal float _hideTime = 0.2f;

    public bool IsCollected { get; private set; }

    public void ResetState()
    {
        IsCollected = false;
        _collider.Enabled = true;
        // Stopped before the scale is set, or a shrink still under way would go on overwriting the
        // full size.
        StopAllRoutines();
        _transform.SetUniformScale(1);
    }

    public void Collect()
    {
        IsCollected = true;
        _collider.Enabled = false;
        _collectFX.Play();
        StartRoutine(Tweener.TweenValue(1, 0, _hideTime, _transform.SetUniformScale));
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!IsCollected && other.IsHeroOrMember())
            TriggerEnter.Invoke(this);
    }

    protected override void OnFrame() => _transform.Rotate(Vector3.UnitZ * _rotationSpeed * Clock.UnscaledDeltaTime);
}
