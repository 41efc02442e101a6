/*
 * Turns each call into one log line and keeps no state, so LogEvent works without Start.
 */
namespace PublisherKit;

/// <summary>The global edition's crash-reporting analytics.</summary>
public static class CrashAnalytics
{
    public const string LevelCompletedEvent = "LevelCompleted";
    public const string LevelNumberParameter = "LevelNumber";

    /// <summary>The key stays out of the log.</summary>
    public static void Start(string apiKey, bool reportsCrashes, bool logsVerbosely) =>
        LocalKit.Record($"CrashAnalytics started key={(apiKey == "" ? "none" : "set")} crashes={reportsCrashes} verbose={logsVerbosely}");

    /// <summary>
    /// With the two constants above and level 4, the line reads "CrashAnalytics LevelCompleted
    /// LevelNumber=4".
    /// </summary>
    public static void LogEvent(string name, string parameter, int value) => LocalKit.Record($"CrashAnalytics {name} {parameter}={value}");
}
