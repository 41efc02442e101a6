namespace Game.Configs;

/// <summary>The shaft from which the boss, or the spring to the smashing race, rises into the arena.</summary>
public sealed class ArenaShaftSettings : SettingsRecord
{
    public bool IsAvailable; // Whether the shaft and the race exist at all.
    public int AllowSpringFromLevel; // The first level counter on which the spring can appear.
    public float BossDefaultSize; // How far below the arena the boss waits, per unit of his scale.
    public float ElevatorDelay; // From the shaft's opening to the platform's rise, in real seconds.
    [Positive] public float ElevatorDuration; // The rise, in real seconds.
    public float SpringShaftDepth; // The depth from which the spring rises, in units.
    [Required] public Curve ElevatorCurve = null!; // The share of the rise over the share of its time.
}
