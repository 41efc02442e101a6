namespace Zorvelkan.Art;

/// <summary>A tiling net of rounded cells for water and lava: red is the net, green a soft swell, blue the depth into a cell.</summary>
internal static class RipplePattern
{
    private const int Size = 256;
    private const int Cells = 6;

    private static readonly Lazy<Texture> Painted = new(Paint);

    public static Texture Texture => Painted.Value;

    private static Texture Paint()
    {
        var random = new RandomSource(11);
        var centres = new Vector2[Cells * Cells];
        for (var i = 0; i < centres.Length; i++)
            centres[i] = new Vector2(0.5f) + random.InsideUnitCircle * 0.45f;

        return new Texture("Ripples", Size, Size) { Repeats = true, HasMipmaps = true }.Fill(uv =>
        {
            var bend = new Vector2(Wave(uv.Y * 5f + uv.X * 2f), Wave(uv.X * 4f - uv.Y * 3f)) * 0.07f;
            var depth = DepthIntoCell(uv * Cells + bend + new Vector2(Cells), centres);
            var swell = 0.5f + 0.27f * Wave(uv.X + uv.Y * 2f + 0.2f * Wave(uv.X * 2f)) + 0.23f * Wave(uv.X * 2f - uv.Y + 0.2f * Wave(uv.Y));
            return new Color(1f - Maths.InverseLerp(0.02f, 0.13f, depth), swell, depth * 1.6f);
        });
    }

    private static float Wave(float turns) => float.SinPi(2f * turns);

    /// <summary>How much nearer the nearest centre is than all the others together, which rounds the cells' corners.</summary>
    private static float DepthIntoCell(Vector2 point, Vector2[] centres)
    {
        const float sharpness = 9f;
        var (strongest, total) = (0f, 0f);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                var pull = MathF.Exp(-sharpness * Vector2.Distance(point, new Vector2(x, y) + centres[y % Cells * Cells + x % Cells]));
                strongest = MathF.Max(strongest, pull);
                total += pull;
            }
        }

        return MathF.Log(strongest / (total - strongest)) / sharpness;
    }
}
