namespace Zorvelkan.Art;

/// <summary>The named parts of a built obstacle, which stands in the middle of a round platform.</summary>
public sealed class ObstacleModel(Node node)
{
    /// <summary>The node that the obstacle was built under.</summary>
    public Node Node { get; } = node;

    /// <summary>The part to pose, on kinds that have one.</summary>
    public Node? Mover { get; internal set; }

    /// <summary>The parts to pose, on kinds that have two. Where both take the same z angle, the left one is mirrored.</summary>
    public Node? Left { get; internal set; }

    public Node? Right { get; internal set; }

    /// <summary>The triggers that hurt, each alone on a node tagged "Obstacle".</summary>
    public List<Collider> Hazards { get; } = [];

    /// <summary>The renderers of the moving parts.</summary>
    public List<MeshRenderer> MovingRenderers { get; } = [];

    /// <summary>Points to the safe way: to the left at x scale 1, to the right at −1.</summary>
    public Node Arrow { get; internal set; } = null!;

    /// <summary>Points through the middle, on the kind that can open there.</summary>
    public Node? ForwardArrow { get; internal set; }

    public Collider? ButtonTrigger { get; internal set; }

    public MeshRenderer? ButtonRenderer { get; internal set; }

    /// <summary>Adds a part that the game poses, shown with the given mesh.</summary>
    internal Node AddMover(Node parent, string name, Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var mover = parent.Add(name, position);
        MovingRenderers.Add(mover.Show(mesh, material ?? PropMaterials.Obstacle).WithShadow());
        return mover;
    }

    internal void AddFixture(Mesh mesh) => Node.Add("Fixture").Show(mesh, PropMaterials.Obstacle);

    internal void AddBall(Node part, Vector3 centre, float radius) => AddHazard<SphereCollider>(part, centre).Radius = radius;

    internal void AddBox(Node part, Vector3 centre, Vector3 size) => AddHazard<BoxCollider>(part, centre).Size = size;

    /// <summary>A capsule whose <paramref name="length"/> includes its round ends.</summary>
    internal void AddRod(Node part, Vector3 centre, CapsuleAxis axis, float length, float radius)
    {
        var rod = AddHazard<CapsuleCollider>(part, centre);
        (rod.Axis, rod.Height, rod.Radius) = (axis, length, radius);
    }

    private T AddHazard<T>(Node part, Vector3 centre) where T : Collider, new()
    {
        var node = part.Add("Hazard", centre);
        node.Tag = "Obstacle";
        var collider = node.Attach<T>();
        collider.IsTrigger = true;
        Hazards.Add(collider);
        return collider;
    }
}
