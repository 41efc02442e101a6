/*
 * Gives the environment code a parent node for the water tiles, which also hides them all at once,
 * and turns the sun.
 */
namespace Game.Views.Gameplay;

/// <summary>Holds the water and the sun.</summary>
public sealed class EnvironmentView : Component
{
    [Wired] internal Node _waterContainer = null!;
    [Wired] internal Node _sunTransform = null!;

    public Node WaterContainer => _waterContainer;

    public void SetSunRotation(Vector3 angles) => _sunTransform.EulerAngles = angles;

    public void SetWaterVisibility(bool visible) => _waterContainer.SetActive(visible);
}
