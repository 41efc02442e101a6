using System.Text.RegularExpressions;

namespace Zorvelkan.Desktop;

/// <summary>Assembles the two stages of a surface from its embedded file and the code that all surfaces share.</summary>
internal static partial class ShaderSource
{
    private const string Prefix = "Shaders.";
    private const string Extension = ".glsl";
    private const string CommonFolder = "Common.";
    private const string FiltersFolder = "Filters.";
    private const string VertexMarker = "#pragma vertex";
    private const string FragmentMarker = "#pragma fragment";
    private const string Version = "#version 330 core";

    private static readonly Dictionary<string, bool> ReadingTime = [];
    private static readonly Dictionary<string, ShaderProperty?> MotionScales = [];

    /// <summary>Every name that a material can give as its shader.</summary>
    public static IEnumerable<string> Names =>
        typeof(ShaderSource).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(Prefix))
            .Select(resource => resource[Prefix.Length..^Extension.Length])
            .Where(name => !name.StartsWith(CommonFolder) && !name.StartsWith(FiltersFolder));

    /// <summary>Whether a surface changes with the time, even where all that it is given stays the same.</summary>
    public static bool ReadsTime(string name)
    {
        if (!ReadingTime.TryGetValue(name, out var readsTime))
            ReadingTime[name] = readsTime = Time().IsMatch(Comment().Replace(Include().Replace(Read(name), match => Read(CommonFolder + match.Groups[1].Value)), ""));
        return readsTime;
    }

    /// <summary>
    /// The property, zero unless set, that scales all that a surface does with the time, if its code names one with
    /// <c>#pragma moves_by</c>: where it is zero the surface holds still.
    /// </summary>
    public static ShaderProperty? MotionScale(string name)
    {
        if (!MotionScales.TryGetValue(name, out var scale))
            MotionScales[name] = scale = MovesBy().Match(Read(name)) is { Success: true } match ? (ShaderProperty)match.Groups[1].Value : null;
        return scale;
    }

    /// <summary>A stage that works on a whole picture, and shares nothing with the surfaces.</summary>
    public static string ReadFilter(string name) => $"{Version}\n{Read(FiltersFolder + name)}";

    public static (string Vertex, string Fragment) Assemble(string name, ShaderVariant variant)
    {
        var (declarations, vertex, fragment) = Split(Read(name));
        var defines = Defines(variant) + (vertex == null ? "" : "#define HAS_VERTEX_SECTION\n");
        var vertexFile = variant.HasFlag(ShaderVariant.Flat) ? "FlatVertex" : "Vertex";
        return (Stage(defines + "#define VERTEX\n#define varying out", vertexFile, declarations + vertex),
            Stage(defines + "#define FRAGMENT\n#define varying in", "Fragment", declarations + fragment));
    }

    private static (string Declarations, string? Vertex, string Fragment) Split(string file)
    {
        var sections = file.Split([VertexMarker, FragmentMarker], StringSplitOptions.None);
        return sections.Length == 3 ? (sections[0], sections[1], sections[2]) : ("", null, sections[^1]);
    }

    private static string Defines(ShaderVariant variant)
    {
        var defines = $"#define BONES_PER_BATCH {InstanceBatch.MaxBones}\n";
        if (variant.HasFlag(ShaderVariant.Textured))
            defines += "#define TEXTURED\n";
        if (variant.HasFlag(ShaderVariant.Skinned))
            defines += "#define SKINNED\n";
        return defines;
    }

    private static string Stage(string defines, string stageFile, string surface)
    {
        var body = Include().Replace(surface, match => Read(CommonFolder + match.Groups[1].Value));
        return $"{Version}\n{defines}\n{Read(CommonFolder + "Shared")}\n{Read(CommonFolder + stageFile)}\n#line 1\n{body}";
    }

    private static string Read(string name)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(Prefix + name + Extension)
            ?? throw new InvalidOperationException($"There is no shader \"{name}\".");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"^#include (\w+)", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"//.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\btime\b")]
    private static partial Regex Time();

    [GeneratedRegex(@"^#pragma moves_by (\w+)", RegexOptions.Multiline)]
    private static partial Regex MovesBy();
}
