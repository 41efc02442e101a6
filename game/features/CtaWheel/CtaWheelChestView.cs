namespace Game.Features.CtaWheel;

/// <summary>The chest that takes the wheel's place. Its clip plays whenever it is shown, and paces the prize.</summary>
public sealed class CtaWheelChestView : Component
{
    public readonly Signal ChestOpened = new();
    public readonly Signal ChestHidden = new();

    [Wired] internal Node _gems = null!;
    [Wired] internal AnimationPlayer _player = null!;
    [Wired] internal AnimationClip _clip = null!;
    [Wired] internal ParticleEmitter _openEffect = null!;

    public void SetGemsVisible(bool isVisible) => _gems.SetActive(isVisible);

    public void OnChestOpened()
    {
        _openEffect.Play();
        ChestOpened.Invoke();
    }

    public void OnChestHidden() => ChestHidden.Invoke();

    protected override void OnEnable() => _player.Play(_clip);
}
