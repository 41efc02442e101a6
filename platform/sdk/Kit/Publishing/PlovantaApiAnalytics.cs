namespace PublisherKit;

/// <summary>The publishing SDK's reports to its own web service.</summary>
public static class PlovantaApiAnalytics
{
    public static void Initialize() => LocalKit.Record("ApiAnalytics started");
}
