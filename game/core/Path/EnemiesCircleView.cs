namespace Game.Views.Gameplay.Path;

/// <summary>The platform on which a pair of enemies stands.</summary>
public sealed class EnemiesCircleView : PathSegmentView;
