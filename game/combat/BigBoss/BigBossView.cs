/*
 * Turns the big boss's clip events and his contacts with the hero into signals, and gives the
 * fight's controllers calls for his skin, size, fatigue stars and particle effects. The clip
 * handlers only pass the moment on, so what a punch or a fall does is up to the listeners.
 * Showing, hiding and turning the stars all go through one flag, which is kept in step with the
 * visibility of the stars' node.
 */
namespace Game.Views.Gameplay;

/// <summary>The big boss: his body and hat, the stars of his fatigue, and his effects.</summary>
public sealed class BigBossView : AnimatedCharacter, ITriggerListener
{
    public readonly Signal TriggerEnter = new();
    public readonly Signal PunchDamage = new();
    public readonly Signal PunchRelease = new();
    public readonly Signal PunchCompleted = new();
    public readonly Signal RageCompleted = new();
    public readonly Signal Falling = new();

    [Wired] internal Renderer _renderer = null!;
    [Wired] internal Node _starsTransform = null!;
    [Wired] internal Node _skinTransform = null!;
    [Wired] internal ParticleEmitter _rageFx = null!;
    [Wired] internal ParticleEmitter _punchFx = null!;
    [Wired] internal ParticleEmitter _beatenFx = null!;
    [Wired] internal ParticleEmitter _fatalityFx = null!;
    [Wired] internal ParticleEmitter _fallingFx = null!;
    [Wired] internal ParticleEmitter[] _confettiFx = null!;
    internal float _starsShowTime = 0.3f;
    internal float _starsRotationSpeed = 60;

    private bool _isStarsShowed;
    private Node? _activeSkin;

    public void SetVisibility(bool isVisible) => Node.SetActive(isVisible);

    /// <summary>
    /// The old skin is destroyed before the new one is made, so skins don't pile up under the skin
    /// node; on the first call there is nothing to destroy.
    /// </summary>
    public void SetSkin(Template template)
    {
        _activeSkin?.Destroy();
        _activeSkin = template.InstantiateNode(_skinTransform);
    }

    public void SetScale(float scale)
    {
        Node.SetUniformScale(scale);
        KeepOutlineWidth(_renderer, scale);
    }

    public void ShowStars()
    {
        // Switched on before the tween, or the growth would run on a hidden node.
        SetStarsShowed(true);
        StartRoutine(Tweener.TweenUnscaled(_starsShowTime, Easing.QuadOut, _starsTransform.SetUniformScale));
    }

    public void HideStars(bool immediate = false)
    {
        if (immediate)
            SetStarsShowed(false);
        else
            StartRoutine(ShrinkStars());
    }

    public void PlayPunchFX() => _punchFx.Play();

    public void PlayRageFX() => _rageFx.Play();

    public void PlayBeatenFX() => _beatenFx.Play();

    public void PlayFatalityFX() => _fatalityFx.Play();

    public void PlayFallingFX() => _fallingFx.Play();

    public void PlayConfettiFX() => _confettiFx.Play();

    // The clips call these by name.
    public void OnPunchDamage() => PunchDamage.Invoke();

    public void OnPunchRelease() => PunchRelease.Invoke();

    public void OnPunchCompleted() => PunchCompleted.Invoke();

    public void OnRageCompleted() => RageCompleted.Invoke();

    public void OnFalling() => Falling.Invoke();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke();
    }

    protected override void OnCreate() => SetStarsShowed(false);

    protected override void OnFrame()
    {
        // Multiplying by the frame time makes the speed independent of the frame rate: at 60, a
        // frame of 0.02 s turns the stars by 1.2.
        if (_isStarsShowed)
            _starsTransform.Rotate(Vector3.UnitY * _starsRotationSpeed * Clock.DeltaTime);
    }

    protected override void OnDestroy() => TriggerEnter.Clear();

    private IEnumerator ShrinkStars()
    {
        // The node is switched off only once the scale has gone from 1 to 0; the other way round,
        // the shrinking would not be seen.
        yield return Tweener.TweenValueUnscaled(1, 0, _starsShowTime, Easing.QuadOut, _starsTransform.SetUniformScale);
        SetStarsShowed(false);
    }

    private void SetStarsShowed(bool isShowed)
    {
        _isStarsShowed = isShowed;
        _starsTransform.SetActive(isShowed);
    }
}
