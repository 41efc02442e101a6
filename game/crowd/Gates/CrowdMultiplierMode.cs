namespace Game.Constants;

/// <summary>What a gate does to the size of the crowd.</summary>
public enum CrowdMultiplierMode
{
    Multiply,
    Divide,
    Add,
    Subtract,
}
