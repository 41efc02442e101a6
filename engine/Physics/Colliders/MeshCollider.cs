using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvelkan.Engine;

/// <summary>Fixed ground in the shape of a mesh: rays hit it and bodies land on it, but it sets off no triggers.</summary>
public sealed class MeshCollider : Collider
{
    // Lets a ray along the edge shared by two triangles hit at least one of them despite rounding.
    private const float EdgeTolerance = 1e-5f;

    // A surface of more triangles than this is searched through a tree of them.
    private const int FewTriangles = 16;

    private readonly List<JTriangle> _triangles = [];
    private Mesh? _mesh;
    private DynamicTree? _triangleTree;

    /// <summary>The surface. Assign it again after changing the mesh's vertices.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => SetShape(ref _mesh, value);
    }

    /// <summary>The surface in world space.</summary>
    internal List<JTriangle> Triangles
    {
        get
        {
            UpdateVolume();
            return _triangles;
        }
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var triangles = Triangles;
        if (triangles.Count > FewTriangles)
            return RaycastThroughTree(origin, direction, out distance, out normal);

        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        foreach (var triangle in triangles)
        {
            if (!Hit(triangle, origin, direction, out var hitDistance, out var hitNormal) || hitDistance >= distance)
                continue;

            (distance, normal) = (hitDistance, hitNormal);
        }

        return float.IsFinite(distance);
    }

    private bool RaycastThroughTree(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (_triangleTree == null)
        {
            _triangleTree = new DynamicTree(static (_, _) => true);
            foreach (var triangle in _triangles)
                _triangleTree.AddProxy(new TriangleEntry(triangle), active: false);
        }

        var isHit = _triangleTree.RayCast(origin, direction, pre: null, post: null, out _, out var surface, out distance);
        (normal, distance) = isHit ? ((Vector3)surface, distance) : (Vector3.Zero, float.PositiveInfinity);
        return isHit;
    }

    private protected override Bounds Place(in Matrix4x4 placement)
    {
        _triangles.Clear();
        _triangleTree = null;
        if (_mesh is null)
            return Bounds.Around(placement.Translation, Vector3.Zero);

        var vertices = _mesh.Positions;
        foreach (var indices in _mesh.Submeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                _triangles.Add(new JTriangle(
                    Vector3.Transform(vertices[indices[i]], placement),
                    Vector3.Transform(vertices[indices[i + 1]], placement),
                    Vector3.Transform(vertices[indices[i + 2]], placement)));
            }
        }

        return _mesh.Bounds.Transformed(placement);
    }

    /// <summary>Where the ray meets the triangle, and the triangle's normal turned against the ray.</summary>
    private static bool Hit(in JTriangle triangle, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 corner = triangle.V0;
        var edge1 = (Vector3)triangle.V1 - corner;
        var edge2 = (Vector3)triangle.V2 - corner;
        normal = Vector3.Zero;
        if (!HitsTriangle(origin - corner, direction, edge1, edge2, out distance))
            return false;

        normal = Vector3.Normalize(Vector3.Cross(edge1, edge2));
        if (Vector3.Dot(normal, direction) > 0f)
            normal = -normal;
        return true;
    }

    /// <summary>Solves origin + distance × direction = u × edge1 + v × edge2, with the origin taken from a corner.</summary>
    private static bool HitsTriangle(Vector3 origin, Vector3 direction, Vector3 edge1, Vector3 edge2, out float distance)
    {
        var normal = Vector3.Cross(edge1, edge2);
        var approach = -Vector3.Dot(direction, normal);
        distance = Vector3.Dot(origin, normal) / approach;
        if (!float.IsFinite(distance) || distance < 0f)
            return false;

        var sweep = Vector3.Cross(origin, direction);
        var u = Vector3.Dot(edge2, sweep) / approach;
        var v = -Vector3.Dot(edge1, sweep) / approach;
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1f + EdgeTolerance;
    }

    /// <summary>One triangle's stand-in in the tree.</summary>
    private sealed class TriangleEntry : IDynamicTreeProxy, IRayCastable
    {
        private readonly JTriangle _triangle;

        public TriangleEntry(JTriangle triangle)
        {
            _triangle = triangle;
            var bounds = Bounds.Of([triangle.V0, triangle.V1, triangle.V2]);
            WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        }

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; }

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            var isHit = Hit(_triangle, origin, direction, out lambda, out var surface);
            normal = surface;
            return isHit;
        }
    }
}
