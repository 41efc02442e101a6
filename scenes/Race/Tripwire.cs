namespace Zorvelkan.Scenes;

/// <summary>Sets scenery going as the hero enters or leaves the trigger on its node; no rule of the game depends on it.</summary>
internal sealed class Tripwire : Component, ITriggerListener
{
    public Action? Entered { get; init; }

    public Action? Left { get; init; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            Entered?.Invoke();
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.IsHero())
            Left?.Invoke();
    }
}
