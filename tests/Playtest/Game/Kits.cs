namespace Zorvelkan.Playtest;

/// <summary>Configurations of the stand-in kit, for <see cref="GameSetup.Kit"/>.</summary>
public static class Kits
{
    public const string Usual = "{}";
    public const string NoVideo = """{"IsVideoReady": false}""";
    public const string FailingVideo = """{"VideoOutcome": "Failed"}""";

    /// <summary>Every video succeeds without showing its card.</summary>
    public const string InstantVideo = """{"VideoOutcome": "Success"}""";

    /// <summary>A package that has no ads and owns every skin.</summary>
    public const string TestPackage = """{"PackageMode": "common"}""";

    public static string Package(string mode) => $$"""{"PackageMode": "{{mode}}"}""";
}
