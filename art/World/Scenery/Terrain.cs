namespace Zorvelkan.Art;

/// <summary>What a region's islets are made of.</summary>
/// <param name="Layers">Five colours of a rock: its foot, its side, and the underside, edge and top of its cap.</param>
internal sealed record Terrain(Color Surf, Color Shore, Color[] Layers)
{
    /// <summary>A low mound of sand in a wavy ring of surf.</summary>
    public void AddBeach(MeshBuilder mesh, float radius)
    {
        var sides = mesh.SidesFor(20);
        void AddRing(Color colour, Vector2 outer, Vector2 inner) => mesh.Painted(colour).Sheet(sides, 1, (side, edge) =>
        {
            var ring = edge == 0 ? outer : inner;
            var turn = (float)side / sides;
            var round = Outlines.Polar(360f * turn, ring.X * (1f + 0.07f * float.SinPi(6f * turn + radius) + 0.05f * float.CosPi(10f * turn)));
            return new Corner(new Vector3(round.X, ring.Y, round.Y), Vector3.UnitY);
        });

        AddRing(Surf, new Vector2(radius + 0.45f, 0.1f), new Vector2(radius, 0.1f));
        AddRing(Shore, new Vector2(radius, 0.1f), new Vector2(0f, 0.7f));
    }

    /// <summary>A rough, layered column under an overhanging cap.</summary>
    public void AddRock(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        const int sides = 8;
        var lip = MathF.Min(0.5f, 0.25f * height);
        Vector2[] profile = [new(1.08f, 0f), new(0.9f, 0.4f * height), new(0.88f, height - lip), new(1.04f, height - lip), new(0.94f, height), new(0f, height + 0.1f)];
        var random = new RandomSource((int)(radius * height * 100f));
        var roughness = Enumerable.Range(0, sides).Select(_ => random.Range(0.86f, 1.1f)).ToArray();
        using var placed = mesh.Place(foot);
        mesh.IsFaceted = true;
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            mesh.Painted(Layers[layer]).Sheet(sides, 1, (side, edge) =>
            {
                var ring = layer + edge;
                var round = Outlines.Polar(360f * side / sides + Math.Min(ring, 2) * 12f, profile[ring].X * radius * roughness[side % sides]);
                var facing = Outlines.EdgeNormal(profile[layer], profile[layer + 1]);
                return new Corner(new Vector3(round.X, profile[ring].Y, round.Y), new Vector3(round.X * facing.X, facing.Y + 0.01f, round.Y * facing.X));
            });
        }

        mesh.IsFaceted = false;
    }

    /// <summary>A beach with a large rock in its middle and a small one beside it.</summary>
    public void AddIslet(MeshBuilder mesh, float radius, float height)
    {
        AddBeach(mesh, radius + 1.4f);
        AddRock(mesh, Vector3.Zero, radius, height);
        AddRock(mesh, new Vector3(radius, 0f, -1f), 1.2f, height / 2f);
    }
}
