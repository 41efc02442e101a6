/*
 * The mob holds its own state and animations, but does not move itself: the controller reads
 * IsRunning and IsDead and shifts the node. A hero's touch is passed on through TriggerEnter, and
 * the listener answers with Smash.
 */
namespace Game.Views.Gameplay;

/// <summary>A mob that flees down the race's road until the hero treads it flat.</summary>
public sealed class SmashingRaceMobView : Component, ITriggerListener
{
    public readonly Signal<SmashingRaceMobView> TriggerEnter = new();

    [Wired] internal Collider _collider = null!;
    [Wired] internal Renderer _renderer = null!;
    [Wired] internal Node _spotTransform = null!;
    [Wired] internal ParticleEmitter _smashFX = null!;
    [Wired] internal AnimationPlayer _animationPlayer = null!;
    [Wired] internal AnimationClip _idleAnimation = null!;
    [Wired] internal AnimationClip _runningAnimation = null!;
    [Wired] internal AnimationClip _smashingAnimation = null!;
    internal float _animationBlendTime = 0.15f;

    public bool IsRunning { get; private set; }
    public bool IsDead { get; private set; }

    public void ResetState()
    {
        // Listeners go with the rest of the state, so a reused mob must be subscribed to again and
        // cannot report twice to an old one.
        TriggerEnter.Clear();
        // Stops a Flatten still waiting, which would otherwise hide the body after it is shown
        // again below.
        StopAllRoutines();
        _animationPlayer.Stop();
        _collider.Enabled = true;
        _renderer.Enabled = true;
        _spotTransform.Hide();
        IsRunning = false;
        IsDead = false;
    }

    public void PlayIdleAnimation()
    {
        IsRunning = false;
        _animationPlayer.Play(_idleAnimation, _animationBlendTime);
    }

    public void PlayRunningAnimation()
    {
        IsRunning = true;
        _animationPlayer.Play(_runningAnimation, _animationBlendTime);
    }

    public void Smash()
    {
        IsDead = true;
        // With the collider off, a trampled mob is not touched and counted a second time.
        _collider.Enabled = false;
        _smashFX.Play();
        _spotTransform.Show();
        _spotTransform.SetLocalRotationY(Rng.Range(0f, 360f));
        StartRoutine(Flatten());
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke(this);
    }

    private IEnumerator Flatten()
    {
        yield return _animationPlayer.Play(_smashingAnimation);
        // Only the body goes, once the animation has finished; the spot stays on the road until
        // ResetState.
        _renderer.Enabled = false;
    }
}
