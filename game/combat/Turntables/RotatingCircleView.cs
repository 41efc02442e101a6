namespace Game.Views.Gameplay;

/// <summary>A turntable that carries a ring of mobs.</summary>
public sealed class RotatingCircleView : Component
{
    [Wired] internal Node _mobsContainer = null!;
    [Wired] internal Node _circleTransform = null!;

    public Node MobsContainer => _mobsContainer;
    public Node CircleTransform => _circleTransform;
    public float PositionZ => _circleTransform.Position.Z;
}
