/*
 * Formats progression, design and ad events as single log lines through LocalKit.Record, and keeps
 * nothing between calls.
 */
namespace PublisherKit;

/// <summary>The publishing SDK's analytics.</summary>
public static class PlovantaAnalytics
{
    public static void NewProgressionEvent(string name, string level, string stage, int score) =>
        LocalKit.Record($"Progression {name} level={level} stage={stage} score={score}");

    /// <summary>
    /// An empty value leaves no blank at the end, because Record trims it.
    /// </summary>
    public static void NewDesignEvent(string eventId, string value) => LocalKit.Record($"Event {eventId} {value}");

    public static void NewAdEvent(string action, string adType, string placement) =>
        LocalKit.Record($"AdEvent {action} {adType} {placement}");
}
