namespace Rirud.Components;

/// <summary>Reports what enters its node's trigger volume. Switching it off drops its subscribers.</summary>
public sealed class TriggerObject : Component, ITriggerListener
{
    /// <summary>Carries this component's node and the collider that has entered.</summary>
    public event Action<Node, Collider>? TriggerEnterHandler;

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEnterHandler?.Invoke(Node, other);

    protected override void OnDisable() => TriggerEnterHandler = null;

    protected override void OnDestroy() => TriggerEnterHandler = null;
}
