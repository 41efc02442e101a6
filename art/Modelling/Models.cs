using System.Collections.Concurrent;

namespace Zorvelkan.Art;

/// <summary>Helps builder functions to make each mesh once and to hang it on nodes.</summary>
public static class Models
{
    private static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = [];

    /// <summary>The mesh of that name, which is built on first use, on any thread. It is shared, so nobody may change it.</summary>
    public static Mesh Cached(string name, Func<MeshBuilder> build) =>
        Meshes.GetOrAdd(name, static (name, build) => new Lazy<Mesh>(() => build().ToMesh(name)), build).Value;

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
}
