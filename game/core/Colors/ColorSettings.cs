namespace Game.Configs;

/// <summary>The colour schemes of the four teams, the boss and the effects.</summary>
public sealed class ColorSettings : SettingsRecord
{
    [Required] public ColorPreset BossPreset; // The regular boss.
    [Required] public ColorPreset UpgradeFxPreset; // The burst of an upgrade or a revive.
    [Required] public ColorPreset GrayPreset; // Crowd members who belong to no team.
    [MinCount(4)] public List<ColorPreset> Presets = []; // The teams A to D.

    /// <summary>Gives each preset's material its body colour.</summary>
    public void DyeMaterials()
    {
        foreach (var preset in Presets.Append(BossPreset).Append(GrayPreset))
            preset.Material?.Color = preset.BodyColor;
    }

    protected internal override void Check(SettingsCheck check)
    {
        check.That(Presets.Distinct().Count() == Presets.Count, nameof(Presets), "must all differ in body colour");
        foreach (var (i, preset) in Presets.Index())
            check.That(preset.Material != null, $"{nameof(Presets)}[{i}].{nameof(preset.Material)}", "is missing");
    }
}
