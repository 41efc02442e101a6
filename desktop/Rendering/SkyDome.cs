namespace Zorvelkan.Desktop;

/// <summary>The unit sphere, facing inwards, that the sky is painted on.</summary>
internal static class SkyDome
{
    // The sky is worked out for each pixel, so a rough ball will do.
    private const int Rings = 6;
    private const int Sectors = 8;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var ring = 0; ring <= Rings; ring++)
        {
            var (radius, height) = MathF.SinCos(MathF.PI * ring / Rings);
            for (var sector = 0; sector < Sectors; sector++)
            {
                var (x, z) = MathF.SinCos(MathF.Tau * sector / Sectors);
                positions.Add(new Vector3(x * radius, height, z * radius));

                var (here, next) = (ring * Sectors + sector, ring * Sectors + (sector + 1) % Sectors);
                if (ring < Rings)
                    indices.AddRange([here, next, next + Sectors, here, next + Sectors, here + Sectors]);
            }
        }

        return new Mesh("Sky") { Positions = [.. positions], Submeshes = [[.. indices]] };
    }
}
