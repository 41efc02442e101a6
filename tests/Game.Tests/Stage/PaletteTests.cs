using Zorvelkan.Art;

namespace Zorvelkan.Tests;

/// <summary>A team colour means "a figure of that team" and nothing else, in every place.</summary>
public sealed class PaletteTests
{
    // In the perceptual Oklab space, where 0.1 is about the step from red to orange.
    private const float LeastDistance = 0.16f;
    private const float LeastHueDegrees = 30;

    // Below this chroma a colour reads as a grey, white or black, and its hue says nothing.
    private const float GreyChroma = 0.06f;

    [Fact]
    public void No_trim_ring_target_hazard_painter_or_villain_looks_like_a_team()
    {
        using var game = HeadlessGame.Start();
        var environment = game.Get<EnvironmentSettings>();
        var colours = game.Get<ColorSettings>();

        var paths = environment.GetPathPresets().Append(environment.GemRushPathPreset).Append(environment.LavaPathPreset);
        IEnumerable<(string What, Color Colour)> others = paths
            .SelectMany(path => new[] { ("road edge and ring", path.BordersColor), ("road", path.FloorColor) })
            .Concat(PropColours.Hazards.Select(colour => ("hazard", colour)))
            .Concat(PropColours.Targets.Select(colour => ("end wall", colour)))
            .Concat(PropColours.Bunting.Select(colour => ("flag", colour)))
            .Append(("arrow to the safe way", PropColours.Safe))
            .Concat(colours.Presets.Select(team => ("painter frame", team.PainterBaseColor)))
            .Concat([
                ("roadside enemy", FigureMaterials.Enemy.Color),
                ("boss", colours.BossPreset.BodyColor),
                ("big boss", FigureMaterials.BigBoss.Color),
            ]);

        var clashes = (from team in colours.Presets
                       from other in others
                       where !AreFarApart(team.BodyColor, other.Colour)
                       select $"{other.What} {Hex(other.Colour)} is near the team colour {Hex(team.BodyColor)}").Distinct().ToList();

        Assert.True(clashes.Count == 0, string.Join('\n', clashes));
    }

    [Theory]
    [InlineData(0xF5364F, 0xFF8A6B, false)] // A red hero on a coral ring.
    [InlineData(0x2456F0, 0x34489E, false)] // A blue one on navy edges.
    [InlineData(0xFFD21F, 0xFFC61F, false)] // A yellow one beside yellow stripes.
    [InlineData(0x2456F0, 0x4FB4F5, false)] // Lighter, but of the same hue.
    [InlineData(0xF5364F, 0xD14FE6, true)]
    [InlineData(0xFFD21F, 0xFAF3E8, true)] // Cream is a white, whatever its hue.
    public void The_measure_tells_clashes_from_contrasts(uint team, uint other, bool isFar) =>
        Assert.Equal(isFar, AreFarApart(Color.Hex(team), Color.Hex(other)));

    private static bool AreFarApart(Color team, Color other)
    {
        var (a, b) = (Oklab(team), Oklab(other));
        if (Vector3.Distance(a, b) < LeastDistance)
            return false;

        var (chromaA, chromaB) = (new Vector2(a.Y, a.Z).Length(), new Vector2(b.Y, b.Z).Length());
        if (chromaA < GreyChroma || chromaB < GreyChroma)
            return true;

        var turn = MathF.Abs(MathF.Atan2(a.Z, a.Y) - MathF.Atan2(b.Z, b.Y)) * Maths.RadToDeg;
        return MathF.Min(turn, 360 - turn) >= LeastHueDegrees;
    }

    /// <summary>Lightness, green to red, blue to yellow.</summary>
    private static Vector3 Oklab(Color colour)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        var l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        var m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        var s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new Vector3(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
    }

    private static string Hex(Color colour) =>
        $"#{(int)MathF.Round(colour.R * 255):X2}{(int)MathF.Round(colour.G * 255):X2}{(int)MathF.Round(colour.B * 255):X2}";
}
