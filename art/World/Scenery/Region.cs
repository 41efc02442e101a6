namespace Zorvelkan.Art;

/// <summary>The scenery of one place. Each model stands on its origin, at the water level, and is built on first use.</summary>
/// <param name="islets">Up to 4 in radius and 8 tall, so that they stay below the road.</param>
/// <param name="landmark">Stands further off, and may tower.</param>
/// <param name="floater">Bobs on the water.</param>
/// <param name="smoke">Where smoke rises from the landmark, if it smokes.</param>
public sealed class Region(string name, Action<MeshBuilder>[] islets, Action<MeshBuilder> landmark, Action<MeshBuilder> floater, Vector3? smoke = null)
{
    private const float RoughFrom = 70;

    public string Name => name;

    public Vector3? Smoke => smoke;

    public IEnumerable<Mesh> Meshes => [.. islets.Select(Build), Landmark, Floater];

    internal Mesh Landmark => Build(landmark);

    internal Mesh Floater => Build(floater);

    /// <summary>The shapes repeat.</summary>
    internal Mesh Islet(int index) => Build(islets[index % islets.Length]);

    private Mesh Build(Action<MeshBuilder> add) => Models.Cached($"{name}/{add.Method.Name["Add".Length..]}", RoughFrom, add);
}
