namespace Game.Events;

/// <summary>What the hero does.</summary>
public static class HeroEvents
{
    public static readonly RirudEvent BigFatality = new(); // The finishing blow on the big boss begins.
    public static readonly RirudEvent ColorChanged = new();
    public static readonly RirudEvent DodgeStart = new();
    public static readonly RirudEvent DodgeCompleted = new();
    public static readonly RirudEvent Fall = new();
    public static readonly RirudEvent Fatality = new(); // The finishing blow begins.
    public static readonly RirudEvent FatalityCompleted = new(); // It has landed.
    public static readonly RirudEvent FootStep = new();
    public static readonly RirudEvent Jump = new();
    public static readonly RirudEvent Kick = new(); // The kick at the chest begins.
    public static readonly RirudEvent KickCompleted = new(); // It has landed.
    public static readonly RirudEvent Landed = new();
    public static readonly RirudEvent LevelChanged = new(); // His level was set from outside.
    public static readonly RirudEvent Punch = new(); // A punch has landed.
    public static readonly RirudEvent ScaleChanged = new();
    public static readonly RirudEvent ScaleDecreased = new();
    public static readonly RirudEvent ScaleIncreased = new();
}
