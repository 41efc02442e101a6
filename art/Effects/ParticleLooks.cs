namespace Zorvelkan.Art;

/// <summary>The pictures that particles wear. Most are white or grey, to be tinted.</summary>
/// <remarks>They have solid shapes and are blended, not added: added light would vanish against the pale road and sky.</remarks>
internal static class ParticleLooks
{
    private const int Resolution = 128;
    private const float EdgeWidth = 3f / Resolution;

    private static readonly Vector3 White = Vector3.One;

    private static readonly (Vector2 Centre, float Radius)[] PuffLobes =
    [
        (new(-0.12f, 0.24f), 0.58f), (new(0.42f, 0.2f), 0.36f), (new(-0.58f, -0.2f), 0.38f),
        (new(0.58f, -0.22f), 0.37f), (new(0.02f, -0.28f), 0.5f),
    ];

    private static readonly Dictionary<string, Material> Painted = [];

    // An effect's layers share one place, so distance cannot sort them; they are drawn in this order.
    private enum Tier { Backdrop = 10, Smoke, Sparks, Flash, Solids }

    public static Material Glow => Paint(nameof(Glow), Tier.Backdrop, p => Grey(1, Maths.SmoothStep(1, 0, p.Length())));

    public static Material Ring => Paint(nameof(Ring), Tier.Backdrop, p =>
    {
        var radius = p.Length();
        var wake = 0.45f * MathF.Pow(Maths.Clamp01((radius - 0.5f) / 0.4f), 2);
        return Grey(1, Inside(radius - 0.96f) * MathF.Max(Inside(0.88f - radius), wake));
    });

    public static Material Sparkle => Paint(nameof(Sparkle), Tier.Solids, p =>
    {
        var reach = MathF.Pow(MathF.Abs(p.X), 0.64f) + MathF.Pow(MathF.Abs(p.Y), 0.64f);
        var halo = 0.3f * Maths.SmoothStep(1, 0, p.Length() / 0.7f);
        return Grey(1, MathF.Max(Inside((reach - 0.96f) * 0.5f), halo));
    });

    /// <summary>A spark with a round head at the top and a fading, pointed tail.</summary>
    public static Material Streak => Paint(nameof(Streak), Tier.Sparks, p =>
    {
        const float shoulder = 0.7f;
        var halfWidth = p.Y > shoulder
            ? MathF.Sqrt(MathF.Max(1 - MathF.Pow((p.Y - shoulder) / 0.27f, 2), 0))
            : (p.Y + 1) / (shoulder + 1);
        return Grey(1, Maths.Clamp01((halfWidth * 0.9f - MathF.Abs(p.X)) * 5) * Maths.Clamp01((p.Y + 1) * 1.2f));
    });

    public static Material Rays => Paint(nameof(Rays), Tier.Backdrop, p =>
    {
        var beam = Maths.Clamp01(0.5f + 3 * MathF.Cos(10 * MathF.Atan2(p.X, p.Y)));
        var core = Maths.SmoothStep(1, 0, p.Length() / 0.5f);
        return Grey(1, MathF.Max(beam * Maths.SmoothStep(1, 0, p.Length() * 1.4f - 0.4f) * 0.85f, core));
    });

    /// <summary>A cartoon cloud of round lobes, shaded along its underside and edged so that it shows on the road.</summary>
    public static Material Puff => Paint(nameof(Puff), Tier.Smoke, p =>
    {
        var lit = Inside(PuffDistance(p - new Vector2(-0.07f, 0.15f)) * 0.5f + 0.02f);
        var body = Vector3.Lerp(new Vector3(0.8f, 0.82f, 0.94f), White, lit);
        return new Vector4(Vector3.Lerp(new Vector3(0.62f, 0.64f, 0.84f), body, Inside(PuffDistance(p) + 0.05f)), Inside(PuffDistance(p)));
    });

    /// <summary>A shapeless wisp, lit from above, that thins to nothing towards its rim, so that many overlap into one plume.</summary>
    public static Material Wisp => Paint(nameof(Wisp), Tier.Smoke, p =>
    {
        var wobble = 1 + 0.07f * MathF.Sin(4 * MathF.Atan2(p.Y, p.X) + 1.3f);
        var fade = Maths.SmoothStep(1, 0, p.Length() * wobble);
        var lit = float.Lerp(0.9f, 1, Maths.Clamp01(0.5f + 0.6f * p.Y));
        return Grey(lit, fade * 0.6f);
    });

    public static Material Droplet => Paint(nameof(Droplet), Tier.Solids, p =>
    {
        var shine = Inside(Vector2.Distance(p, new Vector2(-0.3f, 0.35f)) - 0.22f);
        var body = float.Lerp(0.78f, 0.93f, Inside(Vector2.Distance(p, new Vector2(-0.1f, 0.15f)) - 0.8f));
        return Grey(float.Lerp(body, 1, shine), Inside(p.Length() - 0.93f));
    });

    public static Material Slip => Paint(nameof(Slip), Tier.Solids, p =>
        Grey(0.92f + 0.08f * p.Y, Inside(Vector2.Max(Vector2.Abs(p) - new Vector2(0.7f), Vector2.Zero).Length() - 0.2f)));

    public static Material Chip => Paint(nameof(Chip), Tier.Solids, p =>
        Grey(p.X + 0.5f * p.Y < 0.1f ? 1 : 0.74f, Inside(StarDistance(p, points: 3, tip: 0.92f, notch: 0.68f))));

    /// <summary>A cut stone: a lozenge of four facets round a bright table.</summary>
    public static Material Gem => Paint(nameof(Gem), Tier.Solids, p =>
    {
        // A cut stone from the side: a flat table, and a girdle from which it tapers to a point.
        var (across, above) = (MathF.Abs(p.X), p.Y - 0.25f);
        var distance = MathF.Max(above - 0.45f, 0.76f * (across - 0.92f) + 0.65f * MathF.Abs(above));
        var isMiddle = across < 0.38f - 0.34f * MathF.Abs(above);
        var facet = (above > 0 ? 0.1f : 0.3f) + (isMiddle ? -0.1f : p.X < 0 ? 0.03f : 0.15f);

        // Shade takes away mostly green, which deepens pink and gold where grey would muddy them.
        var shade = float.Lerp(0.7f, facet, Inside(distance + 0.06f));
        return new Vector4(White - shade * new Vector3(0.2f, 0.8f, 0.15f), Inside(distance));
    });

    public static Material Star => Paint(nameof(Star), Tier.Solids, p =>
    {
        var distance = StarDistance(p, points: 5, tip: 0.84f, notch: 0.42f) - 0.11f;
        var face = Vector3.Lerp(new Vector3(1, 0.78f, 0.1f), new Vector3(1, 0.97f, 0.5f), 0.5f + 0.7f * p.Y);
        return new Vector4(Vector3.Lerp(new Vector3(0.9f, 0.45f, 0.04f), face, Inside(distance + 0.09f)), Inside(distance));
    });

    /// <summary>The jagged flash of a comic-book blow: white in yellow in orange.</summary>
    public static Material Blast => Paint(nameof(Blast), Tier.Flash, p =>
    {
        var angle = MathF.Atan2(p.X, p.Y);
        var uneven = p * (1.2f + 0.11f * MathF.Sin(4 * angle + 1) + 0.07f * MathF.Sin(3 * angle));
        float Layer(float size) => Inside(StarDistance(uneven / size, points: 9, tip: 0.98f, notch: 0.52f) * size);

        var color = Vector3.Lerp(new Vector3(1, 0.45f, 0.08f), new Vector3(1, 0.87f, 0.2f), Layer(0.85f));
        return new Vector4(Vector3.Lerp(color, White, Layer(0.58f)), Layer(1));
    });

    public static Material Flame => Paint(nameof(Flame), Tier.Sparks, p =>
    {
        static float Tongue(Vector2 q)
        {
            var height = Maths.Clamp01((q.Y + 0.35f) / 1.3f);
            var x = (q.X - 0.13f * MathF.Sin(height * 5) * height) / (1.001f - height * MathF.Sqrt(height));
            return Inside(new Vector2(x, MathF.Min(q.Y + 0.35f, 0)).Length() - 0.58f) * Inside(q.Y - 0.93f);
        }

        var heart = Tongue((p + new Vector2(0, 0.3f)) / 0.58f);
        var skin = Vector3.Lerp(new Vector3(1, 0.6f, 0.08f), new Vector3(1, 0.24f, 0.06f), 0.5f + 0.5f * p.Y);
        return new Vector4(Vector3.Lerp(skin, new Vector3(1, 0.93f, 0.35f), heart), Tongue(p));
    });

    /// <summary>The looks painted so far: at launch, all of them, on a spare core.</summary>
    public static Material[] PaintedSoFar()
    {
        lock (Painted)
            return [.. Painted.Values];
    }

    private static Vector4 Grey(float shade, float alpha) => new(shade, shade, shade, alpha);

    private static float Inside(float distance) => Maths.Clamp01(0.5f - distance / EdgeWidth);

    private static float PuffDistance(Vector2 p)
    {
        var nearest = float.MaxValue;
        foreach (var (centre, radius) in PuffLobes)
            nearest = MathF.Min(nearest, Vector2.Distance(p, centre) - radius);
        return nearest;
    }

    // Folds the point into half of one arm, where the outline is a single edge from tip to notch.
    private static float StarDistance(Vector2 p, int points, float tip, float notch)
    {
        var halfArm = MathF.PI / points;
        var angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), 2 * halfArm));
        var fromTip = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * p.Length() - new Vector2(0, tip);
        var edge = new Vector2(MathF.Sin(halfArm), MathF.Cos(halfArm)) * notch - new Vector2(0, tip);
        var distance = Vector2.Distance(fromTip, edge * Maths.Clamp01(Vector2.Dot(fromTip, edge) / edge.LengthSquared()));
        return MathF.CopySign(distance, edge.X * fromTip.Y - edge.Y * fromTip.X);
    }

    /// <param name="pixel">The colour at a point of the square from (-1, -1), bottom left, to (1, 1).</param>
    private static Material Paint(string name, Tier tier, Func<Vector2, Vector4> pixel)
    {
        // The looks are painted ahead on a spare core, and a level may ask for one that is still being painted.
        lock (Painted)
        {
            if (Painted.TryGetValue(name, out var material))
                return material;

            var texture = new Texture(name, Resolution, Resolution) { HasMipmaps = true }
                .Fill(uv => Color.FromVector(pixel(new Vector2(2 * uv.X - 1, 1 - 2 * uv.Y))));
            material = new Material(Shaders.Unlit) { Name = name, Blend = BlendMode.Alpha, IsDoubleSided = true, Order = (int)tier };
            material.SetTexture(ShaderProperty.MainTexture, texture);
            return Painted[name] = material;
        }
    }
}
