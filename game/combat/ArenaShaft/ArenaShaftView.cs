/*
 * Holds the arena's nodes, animations and hero trigger, and leaves the decisions to its listeners.
 * The platform's height is remembered on creation, so that ResetState can return to it after a
 * rise. The trigger reports the hero's arrival through TriggerEnter.
 */
namespace Game.Views.Gameplay;

/// <summary>An arena with a hatch in its middle, through which a platform lifts the boss or the spring.</summary>
public sealed class ArenaShaftView : Component, ITriggerListener
{
    public readonly Signal TriggerEnter = new();

    [Wired] internal Node _platformTransform = null!;
    [Wired] internal ParticleEmitter _openFX = null!;
    [Wired] internal Node _springObject = null!;
    [Wired] internal AnimationPlayer _animationPlayer = null!;
    [Wired] internal AnimationClip _openAnimation = null!;
    [Wired] internal AnimationClip _idleAnimation = null!;

    /// <summary>
    /// Set in OnCreate, which must run before ResetState, or the platform would go to 0.
    /// </summary>
    private float _initPlatformY;

    public void ResetState()
    {
        _animationPlayer.Play(_idleAnimation);
        SetPlatformY(_initPlatformY);
    }

    public void PlayOpenAnimation()
    {
        _animationPlayer.Play(_openAnimation);
        _openFX.Play();
    }

    public void SetPlatformY(float y) => _platformTransform.SetY(y);

    public void SetPositionZ(float z) => Node.SetZ(z);

    public void SetVisibility(bool isVisible) => Node.SetActive(isVisible);

    public void SetSpringVisibility(bool isVisible) => _springObject.SetActive(isVisible);

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke();
    }

    protected override void OnCreate() => _initPlatformY = _platformTransform.Position.Y;

    /// <summary>
    /// Drops the listeners here, as ArenaShaftController adds one and does not remove it.
    /// </summary>
    protected override void OnDestroy() => TriggerEnter.Clear();
}
