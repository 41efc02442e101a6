namespace PublisherKit;

/// <summary>The design-event analytics' account on one platform.</summary>
public sealed class DesignAnalyticsRecord
{
    public string Platform = "";
    public string GameKey = "";
    public string SecretKey = "";
}
