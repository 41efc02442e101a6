namespace Game.Configs;

/// <summary>The accounts with the publishing SDK and the analytics services. A checkout holds no keys.</summary>
public sealed class PlovantaSettings : SettingsRecord
{
    public string BannerAdUnit = ""; // The ad unit of the banner.
    public string InterstitialAdUnit = ""; // That of interstitials.
    public string RewardedAdUnit = ""; // That of reward videos.
    public DesignAnalyticsRecord[] DesignAnalytics = []; // The design-event analytics' keys, for each platform.
    public string CrashAnalyticsKeyAndroid = ""; // The crash-reporting analytics' API key on Android.
    public string CrashAnalyticsKeyIOS = ""; // Its key on iOS.
    public AttributionTokens Attribution = new(); // The attribution service's event tokens for the global edition.
    public AttributionChineseTokens AttributionChinese = new(); // Those for the Chinese edition.
}
