namespace Game.Views.Gameplay.Path;

/// <summary>The plaza on which the hero starts.</summary>
public sealed class StartCircleView : PathSegmentView;
