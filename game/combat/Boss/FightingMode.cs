namespace Game.Constants;

/// <summary>How the boss fight is weighted, from the hero's side.</summary>
public enum FightingMode
{
    Winner,
    AlmostLoose,
    Looser,
}
