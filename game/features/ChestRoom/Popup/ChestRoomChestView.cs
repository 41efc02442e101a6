/*
 * Drives one chest's animator and effects through its two states. IsOpened changes together with
 * the animation, and ChestRoomSceneView reads it every frame to choose between swaying and
 * settling upright.
 */
namespace Game.Features.ChestRoom;

/// <summary>One of the room's chests.</summary>
public sealed class ChestRoomChestView : Component
{
    internal const string ResetTrigger = "Reset";
    internal const string OpenTrigger = "Open";

    /// <summary>
    /// Hashed once from the names, which the animator's triggers must match.
    /// </summary>
    private static readonly int ResetHash = Animator.Hash(ResetTrigger);
    private static readonly int OpenHash = Animator.Hash(OpenTrigger);

    [Wired] internal Animator _animator = null!;
    [Wired] internal ParticleEmitter _shineFX = null!;
    [Wired] internal Node _gems = null!;

    public bool IsOpened { get; private set; }

    public void ResetState()
    {
        IsOpened = false;
        _animator.SetTrigger(ResetHash);
        _shineFX.Stop();
    }

    public void PlayOpenAnimation(RewardType type)
    {
        IsOpened = true;
        _animator.SetTrigger(OpenHash);
        _gems.SetActive(type == RewardType.Gems);
        if (type == RewardType.Gems)
            _shineFX.Play();
    }
}
