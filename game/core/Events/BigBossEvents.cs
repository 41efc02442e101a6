namespace Game.Events;

/// <summary>What the big boss does.</summary>
public static class BigBossEvents
{
    public static readonly RirudEvent Attack = new(); // He winds up.
    public static readonly RirudEvent Beaten = new(); // His health is gone.
    public static readonly RirudEvent Defeated = new(); // He is finished off.
    public static readonly RirudEvent Fall = new();
    public static readonly RirudEvent Missed = new(); // His punch came down beside the hero.
    public static readonly RirudEvent Punch = new(); // His punch came down on the hero.
    public static readonly RirudEvent Rage = new();
    public static readonly RirudEvent Reached = new();
    public static readonly RirudEvent Tired = new(); // He is open to punches.
    public static readonly RirudEvent Victory = new();
}
