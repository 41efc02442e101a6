namespace Game.Views.Gameplay;

/// <summary>An obstacle with a pair of moving parts.</summary>
public abstract class TwoPartObstacleView : ObstacleView
{
    [Wired] internal Node _transformL = null!;
    [Wired] internal Node _transformR = null!;
}
