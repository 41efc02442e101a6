namespace Game.Views.Gameplay;

/// <summary>A spiked post that spins on the spot.</summary>
public sealed class ObstacleView_8 : SinglePartObstacleView
{
    private const float RotationSpeed = 350;

    public override void UpdatePosition(float phase) => Spin(_transform, RotationSpeed);
}
