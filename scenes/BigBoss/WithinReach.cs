namespace Zorvelkan.Scenes;

/// <summary>Shifts the giant as he sinks, so that his face comes down at arm's length from a hero of any size.</summary>
/// <remarks>The hero always stands on the same circle, and the giant's clips are posed for one size of hero.</remarks>
internal sealed class WithinReach(Figure giant) : Component
{
    private const float PosedHeroScale = 3.3f;
    private const float ReachPerScale = 0.82f;

    // Of his head's centre, as a share of his height.
    private const float UprightHeight = 0.5f;
    private const float SunkHeight = 0.28f;

    private readonly Node _head = giant.HatAnchor;
    private Node? _hero;

    protected override void OnBegin() => _hero = SceneLoader.Find<HeroView>()?.Node;

    protected override void OnLateFrame()
    {
        if (_hero == null)
            return;

        var scale = Node.LocalScale.Y;
        var sunk = Maths.InverseLerp(UprightHeight, SunkHeight, (_head.Position.Y - Node.Position.Y) / scale);
        var gap = (PosedHeroScale - _hero.LocalScale.Y) * ReachPerScale;
        giant.Root.LocalPosition = Vector3.UnitZ * sunk * gap / scale;
    }
}
