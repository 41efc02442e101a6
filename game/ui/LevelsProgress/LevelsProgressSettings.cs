namespace Game.Configs;

/// <summary>The strip of coming levels on the start screen.</summary>
public sealed class LevelsProgressSettings : SettingsRecord
{
    public int AvailableFromLevel; // The first level counter that shows it.
    [Positive] public int LevelsInBar; // The number of levels on it.
    public float PulseSpeed; // The current level's pulse, in radians per second.
    public float PulseAmplitude; // How much that pulse enlarges it.
}
