namespace Game.Services;

/// <summary>What a gate makes of the crowd level.</summary>
public sealed class CrowdMultiplierUtil
{
    /// <summary>Gates nearer than this along the road stand side by side, as one choice.</summary>
    public const float SideBySideGatesZ = 1;

    public static bool IsPositive(CrowdMultiplierMode mode) => mode is CrowdMultiplierMode.Multiply or CrowdMultiplierMode.Add;

    /// <summary>Dividing may leave a crowd of 0; subtracting always leaves the hero.</summary>
    public int GetResult(int level, CrowdMultiplierMode mode, int value) => mode switch
    {
        CrowdMultiplierMode.Multiply => level * value,
        CrowdMultiplierMode.Divide => value == 0 ? 0 : level / value,
        CrowdMultiplierMode.Add => level + value,
        CrowdMultiplierMode.Subtract => Math.Max(1, level - value),
        _ => level,
    };

    public int GetResult(int level, CrowdMultiplierData gate) => GetResult(level, gate.Mode, gate.Value);
}
