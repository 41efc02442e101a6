namespace Zorvelkan.Playtest;

/// <summary>How a player's first try at a level went, and what he had earned and bought by its end.</summary>
public sealed record LevelResult
{
    public required int Counter { get; init; }

    /// <summary>What ended the first try, if it was lost.</summary>
    public FailType? Fail { get; set; }

    /// <summary>From the first tap to the arena; none if he never got there.</summary>
    public float? RunSeconds { get; set; }

    /// <summary>His size at the arena, or where he fell.</summary>
    public int HeroLevel { get; set; }

    public int BossLevel { get; set; }

    /// <summary>The rows with a mob of his colour that he came past, rage and turntables aside.</summary>
    public int MobRows { get; set; }

    public int MobRowsMissed { get; set; }

    /// <summary>How many he owned when he started the run.</summary>
    public int Upgrades { get; set; }

    /// <summary>The gems of all his tries, and of the prizes after the level.</summary>
    public int Income { get; set; }

    /// <summary>What the shop asked for the next hat after the level.</summary>
    public int HatPrice { get; set; }

    public bool IsWon => Fail == null;
}
