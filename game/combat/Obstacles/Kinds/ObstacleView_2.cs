namespace Game.Views.Gameplay;

/// <summary>A ball on an arm that comes down on each side of the road in turn.</summary>
public sealed class ObstacleView_2 : SinglePartObstacleView
{
    private const float MaxAngle = 90;

    public override void UpdatePosition(float phase) =>
        _transform.SetLocalRotation(0, 0, -Side * Maths.LerpAngle(-MaxAngle, MaxAngle, ThereAndBack(phase)));
}
