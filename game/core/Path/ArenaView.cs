namespace Game.Views.Gameplay.Path;

/// <summary>The arena of a boss or the chest.</summary>
public sealed class ArenaView : PathSegmentView;
