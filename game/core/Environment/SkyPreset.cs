namespace Game.DataTypes;

/// <summary>The tint of the sky.</summary>
public struct SkyPreset
{
    public float Hue; // How far sky and fog are turned round the colour wheel, 0 to 1.
    public Color MainColor; // The swatch that stands for this sky in the debug panel.

    /// <summary>Blends the hue and keeps this preset's swatch.</summary>
    public void LerpPresets(SkyPreset first, SkyPreset second, float t) => Hue = Maths.Lerp(first.Hue, second.Hue, t);

    public readonly SkyPreset Copy() => this;
}
