/*
 * Turns two arms by one shared angle, which follows the phase while the obstacle is enabled and
 * eases to 0 once it is disabled. SetEnabled adds a change of materials on the arms and the button
 * to the base class's switching of triggers.
 */
namespace Game.Views.Gameplay;

/// <summary>A barrier whose arms close the whole road unless the button before it is pressed.</summary>
public sealed class ObstacleView_4 : TwoPartObstacleView
{
    private const float LoweredAngle = 90;
    private const float RaisedAngle = 15;
    private const float FoldingFactor = 0.1f;

    [Wired] internal MeshRenderer[] _obstacleRenderers = null!;
    [Wired] internal Material _obstacleNormalMaterial = null!;
    [Wired] internal Material _obstacleDisabledMaterial = null!;
    [Wired] internal MeshRenderer _buttonRenderer = null!;
    [Wired] internal Material _buttonNormalMaterial = null!;
    [Wired] internal Material _buttonDisabledMaterial = null!;

    private float _angle;

    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        foreach (var renderer in _obstacleRenderers)
            renderer.SharedMaterial = value ? _obstacleNormalMaterial : _obstacleDisabledMaterial;
        _buttonRenderer.SharedMaterial = value ? _buttonNormalMaterial : _buttonDisabledMaterial;
    }

    public override void UpdatePosition(float phase)
    {
        // Enabled, the angle is 90 at phase 0 and 15 at phase 0.5. Disabled, each call takes a
        // tenth off what is left, as from 90 to 81 and then 72.9, which is why _angle is kept
        // between calls.
        _angle = _isEnabled ? Maths.Lerp(LoweredAngle, RaisedAngle, ThereAndBack(phase)) : Maths.Lerp(_angle, 0, FoldingFactor);
        _transformL.SetLocalRotation(0, 0, _angle);
        _transformR.SetLocalRotation(0, 0, _angle);
    }
}
