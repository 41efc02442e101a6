/*
 * Turns its one part full circle per cycle, the other way when inverted.
 */
namespace Game.Views.Gameplay;

/// <summary>A carousel of maces.</summary>
public sealed class ObstacleView_6 : SinglePartObstacleView
{
    public override void UpdatePosition(float phase) => _transform.SetLocalRotation(0, 360 * phase * Side, 0);
}
