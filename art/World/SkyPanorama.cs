namespace Zorvelkan.Art;

/// <summary>
/// A strip of clouds and far peaks that repeats round the horizon, which is its bottom edge. It holds no colours, so that
/// the sky can take any hue: red is the cover of cloud, green the light on it (or a star, where there is no cloud),
/// blue the cover of land.
/// </summary>
internal static class SkyPanorama
{
    private const int Width = 1024;
    private const int Height = 384;

    private static readonly Lazy<Texture> Painted = new(Paint);

    public static Texture Texture => Painted.Value;

    private static Texture Paint()
    {
        var random = new RandomSource(5);
        var cloud = new Vector2[Width * Height];

        AddStars(cloud);

        // The running camera sees only the lowest quarter, so most of the clouds sit there.
        for (var i = 0; i < 7; i++)
            AddCloud(cloud, random, new Vector2((i + random.Range(0f, 0.5f)) * Width / 7, 4f), random.Range(16f, 34f));
        for (var i = 0; i < 6; i++)
            AddCloud(cloud, random, new Vector2((i + random.Range(0f, 0.6f)) * Width / 6, 68f + i % 2 * 36f), random.Range(9f, 16f));
        for (var i = 0; i < 5; i++)
            AddCloud(cloud, random, new Vector2((i + random.Range(0f, 0.5f)) * Width / 5, 165f + i * 2 % 5 * 32f), random.Range(16f, 27f));

        var ridge = Enumerable.Range(0, Width).Select(x => RidgeHeight((float)x / Width)).ToArray();
        return new Texture("Sky", Width, Height) { Repeats = true }.Fill(uv =>
        {
            var (x, y) = ((int)(uv.X * Width), Height - 1 - (int)(uv.Y * Height));
            var (cover, light) = (cloud[y * Width + x].X, cloud[y * Width + x].Y);
            return new Color(cover, light, Maths.Clamp01(ridge[x] - y));
        });
    }

    private static float RidgeHeight(float turn)
    {
        float Peaks(int count, float shift) => 1f - MathF.Abs(float.SinPi(turn * count + shift));

        // Straight ahead, where the road melts away, the sea is open.
        var shore = Maths.InverseLerp(0.02f, 0.12f, MathF.Min(turn, 1f - turn));
        return (36f * Peaks(5, 0.3f) + 15f * Peaks(13, 0.1f) + 4f * Peaks(31, 0f) + 6f) * (0.8f + 0.2f * float.SinPi(turn * 4f)) * shore - 4f;
    }

    private static void AddStars(Vector2[] sky)
    {
        const int count = 420;
        const int reach = 2;
        var random = new RandomSource(6);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.Range(reach, Width - reach), random.Range(45, Height - 8));
            var size = 0.5f + 1.7f * MathF.Pow(random.Value, 4f);
            for (var step = -reach; step <= reach; step++)
                sky[y * Width + x + step].Y = sky[(y + step) * Width + x].Y = Maths.Clamp01((size - Math.Abs(step) * 0.8f) * 0.7f);
        }
    }

    /// <summary>A heap of puffs on a flat base, the upper and farther ones first.</summary>
    private static void AddCloud(Vector2[] cloud, RandomSource random, Vector2 foot, float size)
    {
        for (var tier = 2; tier >= 0; tier--)
        {
            var count = 8 - tier * 3;
            for (var i = 0; i < count; i++)
            {
                var across = i - (count - 1) / 2f + random.Range(-0.25f, 0.25f);
                var radius = size * random.Range(0.5f, 0.75f) * (1f - 0.12f * MathF.Abs(across));
                AddPuff(cloud, foot + new Vector2(across * size * 0.68f, tier * size * 0.42f + radius * 0.5f), radius, foot.Y, size);
            }
        }
    }

    private static void AddPuff(Vector2[] cloud, Vector2 centre, float radius, float baseY, float size)
    {
        const float softness = 1.1f;
        var sunwards = new Vector2(-0.45f, 0.9f);
        for (var y = Math.Max(0, (int)(centre.Y - radius)); y <= centre.Y + radius; y++)
        {
            for (var x = (int)(centre.X - radius) - 1; x <= centre.X + radius; x++)
            {
                var offset = new Vector2(x, y) - centre;
                var cover = Maths.Clamp01((radius - offset.Length()) / softness) * Maths.Clamp01((y - baseY) / (2f * softness) + 1f);
                var light = Maths.Clamp01(0.3f + 0.3f * Vector2.Dot(offset, sunwards) / radius + 0.5f * (y - baseY) / size);
                ref var pixel = ref cloud[y * Width + (x + Width) % Width];
                pixel = Vector2.Lerp(pixel, new Vector2(1f, light), cover);
            }
        }
    }
}
