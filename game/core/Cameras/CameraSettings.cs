namespace Game.Configs;

/// <summary>How far the cameras see, and how they follow a growing hero.</summary>
public sealed class CameraSettings : SettingsRecord
{
    [AtLeast(0)] public float ObjectsCullingDistance; // Objects on the culled layers are not drawn beyond this, in units.
    [Within(0, 31)] public int MinCullingLayer; // The first culled layer. Layer 0 is always culled.
    [Within(0, 31)] public int MaxCullingLayer; // The last culled layer.
    [Positive] public int MaxLevelForOffset; // The hero level at which the running camera has backed off fully.
    [Rising] public FloatRange HeroHeightRange; // The hero's heights above the road over which that camera rises, in units.
    public FloatRange RunningOffsetRangeX; // Its sideways offset: Max for the smallest hero, halfway for the largest.
    public FloatRange RunningOffsetRangeY; // Its height: Min for the smallest hero, halfway for the largest.
    [Rising] public IntRange FocusLevelsRange; // The fighters' levels over which the presets below run from Min to Max.
    public Vector3 DefaultIdlePosition; // Where the camera waits for the first tap.
    public Vector3 GemRushIdlePosition; // The same for the large hero of a gem rush.
    [Required] public CameraPreset FightingCameraPreset = null!; // The boss fight.
    [Required] public CameraPreset HeroFatalityCameraPreset = null!; // The hero's finishing blow.
    [Required] public CameraPreset BossFatalityCameraPreset = null!; // The boss's finishing blow.
    [Required] public CameraPreset LoosingCameraPreset = null!; // The boss's victory pose.
}
