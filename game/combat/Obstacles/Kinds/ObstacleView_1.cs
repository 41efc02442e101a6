namespace Game.Views.Gameplay;

/// <summary>A spinning drum that slides from one side of the road to the other.</summary>
public sealed class ObstacleView_1 : SinglePartObstacleView
{
    private const float OffsetX = 2.5f;
    private const float RotationSpeed = 350;

    public override void UpdatePosition(float phase)
    {
        _transform.SetLocalX(Maths.Lerp(-OffsetX, OffsetX, ThereAndBack(phase)) * Side);
        Spin(_transform, RotationSpeed);
    }
}
