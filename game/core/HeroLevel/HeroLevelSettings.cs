namespace Game.Configs;

/// <summary>The badge that shows the hero's level.</summary>
public sealed class HeroLevelSettings : SettingsRecord
{
    public bool IsEnabled; // Also switches the labels of walls and bosses. Start-up turns it on.
    public Vector3 Offset; // From the hero to the badge; y and z are per unit of his scale.
    public FloatRange ScaleRange; // The badge's scale, from the smallest hero to the largest.
}
