/*
 * Turns each tracking call into one space-separated line of the local kit's record, the call's
 * name first and its arguments after it, so a finished level may read "FinishLevel 3 120".
 */
namespace PublisherKit;

/// <summary>The kit's tracking.</summary>
public sealed class TjManager
{
    public static TjManager Instance { get; } = new();

    public void StartLevel(string level) => LocalKit.Record($"StartLevel {level}");

    public void FinishLevel(string level, string score) => LocalKit.Record($"FinishLevel {level} {score}");

    public void FailLevel(string level, string score) => LocalKit.Record($"FailLevel {level} {score}");

    public void TJCustomEvent(string eventId) => LocalKit.Record($"TJCustomEvent {eventId}");

    public void TJCustomEvent(string eventId, string label) => LocalKit.Record($"TJCustomEvent {eventId} {label}");
}
