namespace Game.Events;

/// <summary>The hero in lava.</summary>
public static class LavaEvents
{
    public static readonly RirudEvent Damage = new();
    public static readonly RirudEvent Enter = new();
    public static readonly RirudEvent Exit = new();
    public static readonly RirudEvent Feedback = new(); // A haptic pulse.
}
