/*
 * Swings two parts in opposition from one phase, and swaps their roles when inverted.
 */
namespace Game.Views.Gameplay;

/// <summary>Two mallets that strike the road in turn.</summary>
public sealed class ObstacleView_5 : TwoPartObstacleView
{
    private const float MinAngle = -60;
    private const float MaxAngle = 90;

    public override void UpdatePosition(float phase)
    {
        var angle = Maths.LerpAngle(MinAngle, MaxAngle, ThereAndBack(phase));
        // The two angles add up to 30, so one is at 90 while the other is at -60.
        var opposite = MinAngle + MaxAngle - angle;
        _transformL.SetLocalRotation(0, 0, _isInverted ? angle : opposite);
        _transformR.SetLocalRotation(0, 0, _isInverted ? opposite : angle);
    }
}
