namespace Zorvelkan.Engine;

/// <summary>A component that hears the overlaps of the colliders on its node, and of those below it that have no listener.</summary>
/// <remarks>
/// One of the two colliders must be a trigger, and one must be carried by a kinematic <see cref="RigidBody"/>; loose debris
/// sets nothing off. Both sides hear each enter and exit once, during the physics step. Switching a collider off ends its overlaps.
/// </remarks>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Called at each later physics step while the overlap lasts.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
