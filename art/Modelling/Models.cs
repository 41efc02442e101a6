using System.Collections.Concurrent;

namespace Zorvelkan.Art;

/// <summary>Helps builder functions to make each mesh once and to hang it on nodes.</summary>
public static class Models
{
    private static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = [];

    /// <summary>The mesh of that name, which is built on first use, on any thread. It is shared, so nobody may change it.</summary>
    public static Mesh Cached(string name, Func<MeshBuilder> build) => Once(name, () => build().ToMesh(name));

    /// <summary>Likewise, with a rough copy that casts its shadow and takes over from a distance; see <see cref="Mesh.SimplerFrom"/>.</summary>
    public static Mesh Cached(string name, float roughFrom, Action<MeshBuilder> add) => Once(name, () =>
    {
        var (plain, rough) = (new MeshBuilder(), new MeshBuilder { IsRough = true });
        add(plain);
        add(rough);
        var mesh = plain.ToMesh(name);
        (mesh.Simpler, mesh.SimplerFrom) = (rough.ToMesh($"{name} rough"), roughFrom);
        return mesh;
    });

    /// <summary>Adds a child that is turned as well as moved.</summary>
    public static Node Add(this Node parent, string name, Vector3 position, Vector3 euler) =>
        new(name, parent) { LocalPosition = position, LocalEulerAngles = euler };

    public static MeshRenderer Show(this Node node, Mesh mesh, params Material[] materials) => node.Attach(new MeshRenderer(mesh, materials));

    public static MeshRenderer WithShadow(this MeshRenderer renderer)
    {
        renderer.CastsShadow = true;
        return renderer;
    }

    /// <summary>Registers a material under "Materials/" and its name.</summary>
    public static void RegisterMaterial(string name, string shader, Color colour, Action<Material>? adjust = null) =>
        Assets.Register($"Materials/{name}", () =>
        {
            var material = new Material(shader) { Name = name, Color = colour };
            adjust?.Invoke(material);
            return material;
        });

    public static Material LoadMaterial(string name) => Assets.Load<Material>($"Materials/{name}");

    private static Mesh Once(string name, Func<Mesh> make) => Meshes.GetOrAdd(name, new Lazy<Mesh>(make)).Value;
}
