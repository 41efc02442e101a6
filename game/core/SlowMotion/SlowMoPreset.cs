namespace Game.Configs;

/// <summary>One dip of the time scale.</summary>
public sealed class SlowMoPreset
{
    public string Name = ""; // A label for the designer.
    public bool IsPhycicsScaled; // Whether the physics step shrinks too, so that bodies move smoothly.
    public float Delay; // Before the dip, in seconds.
    [Positive] public float TimeScale; // The scale at its bottom.
    [Positive] public float FadeInTime; // The way down, in real seconds.
    [Positive] public float FadeOutTime; // The way back, in real seconds.
    public float IdleTime; // The stay at the bottom, in real seconds.
}
