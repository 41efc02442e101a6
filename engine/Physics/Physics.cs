namespace Zorvelkan.Engine;

/// <summary>Steps loose bodies and triggers, answers ray casts, and knows which layers meet.</summary>
public static class Physics
{
    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private static readonly int[] IgnoredLayers = new int[NodeLayers.Count];
    private static readonly List<Collider> Solids = [];
    // The solver meets the solids, and the bodies, in their order; that of the triggers matters to nobody.
    private static readonly HashSet<Collider> Triggers = [];
    private static readonly List<RigidBody> Bodies = [];
    private static QueryTree _solidsTree = new();
    private static QueryTree _triggersTree = new();
    private static long _registrations;
    private static TriggerTracker _triggerTracker = new(Bodies);
    private static Simulation _simulation = new(Bodies, Solids);

    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>How many bodies the solver is moving.</summary>
    public static int LooseBodyCount => _simulation.LooseBodyCount;

    /// <summary>Sets whether colliders on two layers touch and trigger each other. At first all layers do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        IgnoredLayers[first] = collide ? IgnoredLayers[first] & ~(1 << second) : IgnoredLayers[first] | (1 << second);
        IgnoredLayers[second] = collide ? IgnoredLayers[second] & ~(1 << first) : IgnoredLayers[second] | (1 << first);
    }

    public static bool DoLayersCollide(int first, int second) => !NodeLayers.Contains(IgnoredLayers[first], second);

    /// <summary>Finds the nearest solid collider along a ray, as the nodes stand at this moment.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue, int layerMask = NodeLayers.Everything)
    {
        direction = Vector3.Normalize(direction);
        var isHit = _solidsTree.Raycast(origin, direction, maxDistance, layerMask, out var collider, out var normal, out var distance);
        hit = isHit ? new RaycastHit(collider!, origin + direction * distance, normal, distance) : default;
        return isHit;
    }

    /// <summary>Adds the triggers, or the solids, whose bounds may touch the box.</summary>
    internal static void FindNear(in Bounds box, bool triggers, List<Collider> results) =>
        (triggers ? _triggersTree : _solidsTree).Query(box, results);

    internal static void Step(float deltaTime)
    {
        _simulation.Step(deltaTime);
        _triggerTracker.Step();
    }

    /// <summary>Moves the nodes of loose bodies on by the time since the last step, which keeps slow motion smooth.</summary>
    internal static void ShowBodies(float timeSinceStep) => _simulation.Show(timeSinceStep);

    internal static void Add(Collider collider)
    {
        collider.Sequence = _registrations++;
        if (collider.IsTrigger)
            Triggers.Add(collider);
        else
            Solids.Add(collider);
        TreeOf(collider).Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        if (!Triggers.Remove(collider))
            Solids.RemoveNearEnds(collider);
        TreeOf(collider).Remove(collider);
    }

    internal static void MarkMoved(Collider collider) => TreeOf(collider).MarkMoved(collider);

    internal static void Add(RigidBody body) => Bodies.Add(body);

    internal static void Remove(RigidBody body)
    {
        Bodies.RemoveNearEnds(body);
        _simulation.Release(body);
    }

    internal static void Reset()
    {
        _simulation.Dispose();
        foreach (var collider in Solids.Concat(Triggers))
            collider.TreeEntry = null;
        Solids.Clear();
        Triggers.Clear();
        Bodies.Clear();
        _solidsTree = new QueryTree();
        _triggersTree = new QueryTree();
        Array.Clear(IgnoredLayers);
        Gravity = DefaultGravity;
        _triggerTracker = new TriggerTracker(Bodies);
        _simulation = new Simulation(Bodies, Solids);
    }

    private static QueryTree TreeOf(Collider collider) => collider.IsTrigger ? _triggersTree : _solidsTree;
}
