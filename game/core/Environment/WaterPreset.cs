namespace Game.DataTypes;

/// <summary>The colours and motion of the water, and what stands in it.</summary>
public struct WaterPreset
{
    public Color FirstColor; // The water.
    public Color SecondColor; // Its ripples.
    public float SpeedX; // How fast the ripples drift sideways.
    public float SpeedY; // How fast they drift along the road.
    public float WaveSpeed; // How fast they swell.
    [Required] public Template Scenery; // The islets on one tile. Rage recolours the water and leaves them standing.

    /// <summary>Blends the two colours and keeps this preset's speeds.</summary>
    public void LerpPresets(WaterPreset first, WaterPreset second, float t)
    {
        FirstColor = Color.Lerp(first.FirstColor, second.FirstColor, t);
        SecondColor = Color.Lerp(first.SecondColor, second.SecondColor, t);
    }

    public readonly WaterPreset Copy() => this;
}
