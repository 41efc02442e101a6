namespace Game.Views.Gameplay;

/// <summary>A bar that sweeps round the middle of its platform.</summary>
public sealed class ObstacleView_0 : SinglePartObstacleView
{
    public override void UpdatePosition(float phase) => _transform.SetLocalRotation(0, 360 * phase * Side, 0);
}
