using Jitter2.LinearMath;

namespace Zorvelkan.Engine;

/// <summary>Fixed ground in the shape of a mesh: rays hit it and bodies land on it, but it sets off no triggers.</summary>
public sealed class MeshCollider : Collider
{
    // Lets a ray along the edge shared by two triangles hit at least one of them despite rounding.
    private const float EdgeTolerance = 1e-5f;

    private readonly List<JTriangle> _triangles = [];
    private Mesh? _mesh;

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
        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        foreach (var triangle in Triangles)
        {
            Vector3 corner = triangle.V0;
            var edge1 = (Vector3)triangle.V1 - corner;
            var edge2 = (Vector3)triangle.V2 - corner;
            if (!HitsTriangle(origin - corner, direction, edge1, edge2, out var hitDistance) || hitDistance >= distance)
                continue;

            distance = hitDistance;
            normal = Vector3.Normalize(Vector3.Cross(edge1, edge2));
        }

        if (Vector3.Dot(normal, direction) > 0f)
            normal = -normal;
        return float.IsFinite(distance);
    }

    private protected override Bounds Place(in Matrix4x4 placement)
    {
        _triangles.Clear();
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
}
