using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zorvelkan.Engine;

/// <summary>Keeps apart in the solver the bodies that are joined, and those whose layers do not meet.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var first = ((RigidBodyShape)proxyA).RigidBody!.Tag;
        var second = ((RigidBodyShape)proxyB).RigidBody!.Tag;
        if (first is LooseBody one && second is LooseBody other && (one.JoinedTo == other || other.JoinedTo == one))
            return false;

        return Physics.DoLayersCollide(LayerOf(first), LayerOf(second));
    }

    private static int LayerOf(object? tag) => tag is LooseBody loose ? loose.Body.Node.Layer : ((Barrier)tag!).Collider.Node.Layer;
}
