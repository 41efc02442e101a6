namespace Game.Views.Gameplay;

/// <summary>An obstacle with one moving part.</summary>
public abstract class SinglePartObstacleView : ObstacleView
{
    [Wired] internal Node _transform = null!;
}
