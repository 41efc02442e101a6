namespace Zorvelkan.Scenes;

/// <summary>The effects with which a level's end is celebrated.</summary>
internal static class Celebration
{
    private const float Tilt = 18;

    /// <summary>A cannon on each side of the node, both leaning inwards.</summary>
    public static ParticleEmitter[] ConfettiCannons(Node node, float distance) =>
    [
        Effects.Confetti(node.Add("Left Cannon", -Vector3.UnitX * distance, -Vector3.UnitZ * Tilt)),
        Effects.Confetti(node.Add("Right Cannon", Vector3.UnitX * distance, Vector3.UnitZ * Tilt)),
    ];
}
