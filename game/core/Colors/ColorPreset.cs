namespace Game.DataTypes;

/// <summary>The colours of one team's bodies, gates and effects. Presets with the same body colour are the same team.</summary>
public struct ColorPreset : IEquatable<ColorPreset>
{
    public Material Material;
    public Color BodyColor;
    public Color OutlineColor;
    public Color PainterBaseColor;
    public Color PainterFieldColor;
    public Color RaysColor;
    public Color DustColor;
    public Color GlowColor;
    [Required] public Gradient RaysGradient;
    [Required] public Gradient DustGradient;

    public static bool operator ==(ColorPreset left, ColorPreset right) => left.Equals(right);

    public static bool operator !=(ColorPreset left, ColorPreset right) => !left.Equals(right);

    public readonly bool Equals(ColorPreset other) => BodyColor.Equals(other.BodyColor);

    public override readonly bool Equals(object? other) => other is ColorPreset preset && Equals(preset);

    public override readonly int GetHashCode() => BodyColor.GetHashCode();
}
