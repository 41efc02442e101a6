namespace Game.Configs;

/// <summary>The landings for flights up to some distance, used in turn.</summary>
public sealed class RagdollPresetsPack
{
    public float MaxDistance; // The longest flight that uses this pack, in units.
    [Positive] public float Speed = 1; // The factor on the clips' own pace.
    [NotEmpty] public RagdollPreset[] Presets = [];
}
