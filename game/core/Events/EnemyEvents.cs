namespace Game.Events;

/// <summary>A clash with a roadside enemy. Winning and losing are told from the enemy's side.</summary>
public static class EnemyEvents
{
    public static readonly RirudEvent<EnemyCreateData> Create = new();
    public static readonly RirudEvent Reached = new();
    public static readonly RirudEvent Lose = new();
    public static readonly RirudEvent PreLose = new(); // The charge begins, and the enemy will lose it.
    public static readonly RirudEvent PreWin = new(); // The charge begins, and the enemy will win it.
    public static readonly RirudEvent Win = new();
    public static readonly RirudEvent FatalityCompleted = new();
}
