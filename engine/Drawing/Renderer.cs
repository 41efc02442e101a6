namespace Zorvelkan.Engine;

/// <summary>A component that shows a mesh, with one material for each submesh.</summary>
public abstract class Renderer : Component
{
    private const float GroundReach = 50;

    // Ground that is steeper than this is a wall, along which a shadow would stretch without end.
    private const float SteepestGround = 0.7f;

    private static readonly List<Renderer> Active = [];
    private (Vector3 Origin, Plane Plane)? _ground;
    private int _activeIndex;
    private Material? _ownMaterial;

    /// <summary>The enabled renderers on active nodes, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Active;

    public Mesh? Mesh { get; set; }

    /// <summary>Shared with whoever else uses them. A submesh beyond the list takes the last.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material as it is, shared or not.</summary>
    public Material? SharedMaterial
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value == null ? [] : [value, .. Materials.AsSpan(Math.Min(1, Materials.Length))];
    }

    /// <summary>The first material, copied on first reading so that changes show on this renderer alone. One that is set counts as its own.</summary>
    public Material Material
    {
        get
        {
            if (Materials[0] != _ownMaterial)
                SharedMaterial = _ownMaterial = Materials[0].Copy();
            return Materials[0];
        }
        set => SharedMaterial = _ownMaterial = value;
    }

    /// <summary>Overrides of the materials' properties for this renderer alone.</summary>
    public PropertyBlock? Properties { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>Above zero, the shadow is a disc of this radius, in the node's units, beneath the node: far cheaper than the mesh's own.</summary>
    public float BlobShadowRadius { get; set; }

    public virtual Bounds WorldBounds => Mesh?.Bounds.Transformed(Node.WorldMatrix) ?? default;

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 MeshToWorld => Node.WorldMatrix;

    public Material MaterialOf(int submesh) => Materials[Math.Min(submesh, Materials.Length - 1)];

    /// <summary>The plane that the shadow falls on: the ground below the given bounds, or else y = 0.</summary>
    public Plane FindGround(in Bounds bounds)
    {
        var origin = bounds.Center with { Y = bounds.Max.Y };
        if (_ground is { } known && known.Origin == origin)
            return known.Plane;

        var isHit = Physics.Raycast(origin, -Vector3.UnitY, out var hit, GroundReach, Atmosphere.ShadowGroundMask);
        var normal = isHit && hit.Normal.Y > SteepestGround ? hit.Normal : Vector3.UnitY;
        var plane = new Plane(normal, isHit ? -Vector3.Dot(normal, hit.Point) : 0);
        _ground = (origin, plane);
        return plane;
    }

    /// <summary>Called for each camera that sees the bounds, before it draws: the moment to refill a mesh or pose bones.</summary>
    public virtual void PrepareFor(Camera camera) { }

    protected override void OnEnable()
    {
        _ground = null;
        _activeIndex = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Active[^1];
        Active[_activeIndex] = last;
        last._activeIndex = _activeIndex;
        Active.RemoveAt(Active.Count - 1);
    }
}
