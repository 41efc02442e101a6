namespace Game.Configs;

/// <summary>One balloon: its template, the shape of its advert, and the places between which it moves.</summary>
public sealed class LiveAdsBalloonSettings
{
    [Required] public Template<LiveAdsBalloonView> Prefab = null!;
    public LiveAdsOrientation Orientation; // Landscape or portrait pictures.
    [NotEmpty] public BalloonTransform[] Transforms = []; // Its places, in turn, as offsets from what it follows.
    [Positive] public float TransformTweenTime = 1; // The move to the next place, in seconds.
}
