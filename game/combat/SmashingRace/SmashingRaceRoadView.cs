namespace Game.Views.Gameplay.Path;

/// <summary>A stretch of the race's road, pooled apart from the level's so that a restart can take it away.</summary>
public sealed class SmashingRaceRoadView : RoadView;
