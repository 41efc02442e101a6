namespace Zorvelkan.Playtest;

/// <summary>How well the bot plays. The defaults are a player who makes no mistakes.</summary>
public sealed record Skill
{
    public static Skill Expert { get; } = new();

    /// <summary>Misses a quarter of the mobs: it overlooks more, but runs into some of those by luck.</summary>
    public static Skill Casual { get; } = new() { ReactionDelay = 0.25f, MissRate = 0.32f, TapsPerSecond = 4 };

    /// <summary>Fights as well as anyone, but runs straight down the middle.</summary>
    public static Skill Unsteered { get; } = new() { Steers = false };

    /// <summary>Starts the run and then only watches.</summary>
    public static Skill Idle { get; } = new() { Steers = false, Dodges = false, TapsPerSecond = 0 };

    /// <summary>How late it answers a new situation, and how far its hand trails the route that it has in mind, in real seconds.</summary>
    public float ReactionDelay { get; init; }

    /// <summary>The share of the mobs and pick-ups that it overlooks, good and bad.</summary>
    public float MissRate { get; init; }

    /// <summary>Decides which things those are.</summary>
    public int Seed { get; init; }

    /// <summary>In fights. At 0 it never strikes.</summary>
    public float TapsPerSecond { get; init; } = 6;

    public bool Steers { get; init; } = true;

    /// <summary>Whether it swipes out of the big boss's way.</summary>
    public bool Dodges { get; init; } = true;
}
