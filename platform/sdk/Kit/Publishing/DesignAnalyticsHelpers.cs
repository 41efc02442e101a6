namespace PublisherKit;

/// <summary>The design-event analytics.</summary>
public static class DesignAnalyticsHelpers
{
    /// <summary>The keys stay out of the log.</summary>
    public static void Initialize(IEnumerable<DesignAnalyticsRecord> records) =>
        LocalKit.Record($"DesignAnalytics started {string.Join(' ', records.Select(record => record.Platform))}");

    public static void NewDesignEvent(string eventId) => LocalKit.Record($"Design {eventId}");
}
