namespace Rirud.Components;

/// <summary>Turns the overlaps of its node's trigger volume into events.</summary>
public sealed class TriggerForwarder : Component, ITriggerListener
{
    public event Action<Collider>? TriggerEnter;

    public event Action<Collider>? TriggerStay;

    public event Action<Collider>? TriggerExit;

    void ITriggerListener.OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    void ITriggerListener.OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    void ITriggerListener.OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);
}
