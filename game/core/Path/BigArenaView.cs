namespace Game.Views.Gameplay.Path;

/// <summary>The big boss's arena.</summary>
public sealed class BigArenaView : PathSegmentView;
