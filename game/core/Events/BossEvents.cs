namespace Game.Events;

/// <summary>What the regular boss does, in the fight and on his flight down the finish track.</summary>
public static class BossEvents
{
    public static readonly RirudEvent CompleteFlying = new();
    public static readonly RirudEvent CounterAttack = new();
    public static readonly RirudEvent Fall = new();
    public static readonly RirudEvent Fatality = new(); // His finishing blow begins.
    public static readonly RirudEvent FatalityCompleted = new(); // It has landed.
    public static readonly RirudEvent LevelChanged = new();
    public static readonly RirudEvent LongDistanceFlying = new();
    public static readonly RirudEvent Punch = new(); // A punch has landed.
    public static readonly RirudEvent Reached = new();
    public static readonly RirudEvent StartFlying = new();
    public static readonly RirudEvent SwitchedToRagdoll = new();
    public static readonly TransformEvent Victory = new(); // The boss himself.
}
