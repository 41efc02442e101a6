/*
 * Turns the physics callbacks of one box into two signals without arguments, and lets only the
 * hero through, so that a listener can count overlaps without knowing which volume sent them.
 */
namespace Game.Views.Gameplay;

/// <summary>The volume over one cell of lava.</summary>
public sealed class LavaColliderView : Component, ITriggerListener
{
    public readonly Signal TriggerEnter = new();
    public readonly Signal TriggerExit = new();

    [Wired] internal BoxCollider _collider = null!;

    public void SetColliderSize(Vector3 size) => _collider.Size = size;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke();
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.IsHero())
            TriggerExit.Invoke();
    }
}
