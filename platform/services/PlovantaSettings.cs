namespace Game.Configs;

/// <summary>The accounts with the publishing SDK and the analytics services. A checkout holds no keys.</summary>
public sealed class PlovantaSettings : SettingsRecord
{
    public string BannerAdUnit = ""; // The ad unit of the banner. Not read.
    public string InterstitialAdUnit = ""; // That of interstitials. Not read.
    public string RewardedAdUnit = ""; // That of reward videos. Not read.
    public DesignAnalyticsRecord[] DesignAnalytics = []; // The design-event analytics' keys, for each platform.
    public string CrashAnalyticsKeyAndroid = ""; // The crash-reporting analytics' API key on Android.
    public string CrashAnalyticsKeyIOS = ""; // Its key on iOS.
    public AttributionTokens Attribution = new(); // The attribution service's event tokens for the global edition. Not read.
    public AttributionChineseTokens AttributionChinese = new(); // Those for the Chinese edition. Not read.
}
