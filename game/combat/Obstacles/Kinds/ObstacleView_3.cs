namespace Game.Views.Gameplay;

/// <summary>Two paddles that turn against each other, a quarter turn apart.</summary>
public sealed class ObstacleView_3 : TwoPartObstacleView
{
    private const float QuarterTurn = 90;

    public override void UpdatePosition(float phase)
    {
        var angle = 360 * phase;
        _transformR.SetLocalRotation(0, _isInverted ? QuarterTurn - angle : -angle, 0);
        _transformL.SetLocalRotation(0, _isInverted ? angle : angle + QuarterTurn, 0);
    }
}
