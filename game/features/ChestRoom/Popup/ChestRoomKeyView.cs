namespace Game.Features.ChestRoom;

/// <summary>One of the keys in hand, or the slot that it left.</summary>
public sealed class ChestRoomKeyView : Component
{
    [Wired] internal Node _activeView = null!;
    [Wired] internal Node _dimmedView = null!;
    [Wired] internal ParticleEmitter _useKeyFX = null!;

    public void SetActive(bool isActive)
    {
        _activeView.SetActive(isActive);
        _dimmedView.SetActive(!isActive);
    }

    public void PlayUseKeyFX() => _useKeyFX.Play();
}
