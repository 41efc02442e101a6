namespace Game.Services;

/// <summary>Looks up the colour scheme of a colour type or of a painter gate.</summary>
public sealed class ColorUtil(ColorSettings settings, GameModel model)
{
    private readonly Dictionary<Node, ColorPreset> _paintersPresets = [];

    /// <summary>Crowd levels deal the four team colours in another order.</summary>
    public ColorPreset GetColorPreset(ColorType type) => type switch
    {
        ColorType.A => settings.Presets[model.IsCrowdMode ? 2 : 0],
        ColorType.B => settings.Presets[model.IsCrowdMode ? 3 : 1],
        ColorType.C => settings.Presets[model.IsCrowdMode ? 1 : 2],
        ColorType.D => settings.Presets[model.IsCrowdMode ? 0 : 3],
        ColorType.Boss => settings.BossPreset,
        ColorType.Gray => settings.GrayPreset,
        ColorType.Upgrade => settings.UpgradeFxPreset,
        _ => default,
    };

    public ColorPreset GetColorPreset(Node painter) => _paintersPresets[painter];

    public void RegisterPainter(Node painter, ColorType type) => _paintersPresets[painter] = GetColorPreset(type);

    public void ClearPaintersPresets() => _paintersPresets.Clear();
}
