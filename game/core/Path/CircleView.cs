namespace Game.Views.Gameplay.Path;

/// <summary>A round platform between two roads.</summary>
public sealed class CircleView : PathSegmentView;
