namespace Game.Features.SkinTeasing;

/// <summary>The shoes that lie on the road to be tried on.</summary>
public sealed class SkinTeasingSettings : SettingsRecord
{
    public bool IsEnabled; // Whether there are any. Start-up switches it on.
    [AtLeast(0)] public int FirstIterationIndex; // Which shoes come first.
    public int AvailableFromLevel; // The first level counter with shoes on the road.
    [Positive] public float SkinScale; // Their scale there.
    public Vector3 SkinRotation; // Their rotation, in degrees.
    public Vector3 SkinLocalPosition; // Their place under their anchor.
}
