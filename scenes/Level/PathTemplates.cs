/*
 * Registers the segments that a level's path is put together from, each as a factory that takes
 * the parent node. Roads get an empty mesh renderer and an empty collider on a node in the road
 * layer. Round platforms get a ready mesh or a composed arena, while their collision sits on a
 * separate "Ground" child, the one node put in the road layer here. RegisterPlatform and
 * StartCircle share AddGround for that child.
 */
namespace Zorvelkan.Scenes;

/// <summary>The templates of roads, platforms and arenas.</summary>
internal static class PathTemplates
{
    public static void Register()
    {
        Templates.Register("Road", Road<RoadView>);
        Templates.Register("SmashingRaceRoad", Road<SmashingRaceRoadView>);
        Templates.Register("StartCircle", StartCircle);
        RegisterPlatform<CircleView>("Circle", WorldScale.CircleSize, node => Platforms.Piece(node, PlatformMeshes.Circle));
        RegisterPlatform<EnemiesCircleView>("EnemiesCircle", WorldScale.CircleSize, node => Platforms.Piece(node, PlatformMeshes.EnemiesCircle));
        RegisterPlatform<ArenaView>("Arena", WorldScale.ArenaSize, Platforms.Arena);
        RegisterPlatform<BigArenaView>("BigArena", WorldScale.BigArenaSize, Platforms.BigArena);
    }

    /// <summary>Gives a round platform that begins at <paramref name="startZ"/> its ground.</summary>
    public static void AddGround(Node platform, float size, float startZ = 0)
    {
        var ground = new Node("Ground", platform) { Layer = Layers.Roads, LocalPosition = Vector3.UnitZ * startZ };
        ground.Attach(new MeshCollider { Mesh = PlatformGround.Of(size) });
    }

    /// <summary>
    /// Mesh and collider start without a shape, and the view holds both, so the two can be given
    /// one later.
    /// </summary>
    private static T Road<T>(Node? parent) where T : RoadView, new()
    {
        var node = new Node("Road", parent) { Layer = Layers.Roads };
        return node.Attach(new T { _meshRenderer = Platforms.Piece(node, mesh: null), _meshCollider = node.Attach<MeshCollider>() });
    }

    private static StartCircleView StartCircle(Node? parent)
    {
        var node = new Node("StartCircle", parent);
        // Starting half a size back puts the ground's middle on the node's origin. The other
        // platforms start at 0 and lie wholly ahead of it.
        AddGround(node, WorldScale.CircleSize, -WorldScale.CircleSize / 2);
        return node.Attach(new StartCircleView { _meshRenderer = Platforms.Piece(node, PlatformMeshes.StartCircle) });
    }

    /// <summary>
    /// The show function runs anew for each instance, on that instance's node.
    /// </summary>
    private static void RegisterPlatform<T>(string name, float size, Func<Node, MeshRenderer> show) where T : PathSegmentView, new() =>
        Templates.Register(name, parent =>
        {
            var node = new Node(name, parent);
            AddGround(node, size);
            return node.Attach(new T { _meshRenderer = show(node) });
        });
}
