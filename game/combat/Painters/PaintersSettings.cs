namespace Game.Configs;

/// <summary>The gates that recolour the hero.</summary>
public sealed class PaintersSettings : SettingsRecord
{
    public int AvailableFromLevel = 3; // The first level counter with a choice of two gates.
    public float CooldownSeconds = 1; // The least time between two passes, in real seconds.
    public float Probability = 0.75f; // The intended share of double gates. Not read.
}
