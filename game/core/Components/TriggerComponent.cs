/*
 * Raises a signal when a collider that counts as the hero enters while the component is enabled,
 * and clears that signal when the component is destroyed.
 */
namespace Game.Components;

/// <summary>A trigger volume that reports the hero's entry.</summary>
public sealed class TriggerComponent : Component, ITriggerListener
{
    public readonly Signal TriggerEnter = new();

    private bool _isEnabled = true;

    public void SetEnabled(bool isEnabled) => _isEnabled = isEnabled;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_isEnabled && other.IsHero())
            TriggerEnter.Invoke();
    }

    protected override void OnDestroy() => TriggerEnter.Clear();
}
