/*
 * Gives the game static calls that lead to one platform object, created in Init from the package
 * mode and updated every frame. Calls common to all platforms go through Platform, which needs
 * Init to have run. Calls that only NxSDKPlatform offers go through Edition, and when that is null
 * they do nothing or answer false or an empty text. Both properties lead to the same object, held
 * under two types.
 */
namespace NX;

/// <summary>The game's one way to the publisher's ads, tracking and pages. It picks a platform by the package mode.</summary>
public sealed class SDKManager : MonoSingleton<SDKManager>
{
    /// <summary>
    /// Null until Init assigns it, despite the non-nullable type.
    /// </summary>
    private AbstractSDKPlatform sdkPlatform = null!;
    private NxSDKPlatform? nxSDKPlatform;

    /// <summary>
    /// Static values outlive a world, so each reset puts both switches back to their starting
    /// values. The static constructor runs once, which keeps the subscription single.
    /// </summary>
    static SDKManager() => World.Resetting += () => (TestMode, TestHasAd) = (false, true);

    /// <summary>A switch of the cheat panel.</summary>
    public static bool TestMode { get; set; }

    /// <inheritdoc cref="TestMode"/>
    public static bool TestHasAd { get; set; } = true;

    /// <summary>
    /// Read once by Init to choose the platform. A later change alters IsTestPackage but doesn't
    /// swap the platform.
    /// </summary>
    public PackageMode PcgMode { get; set; }

    /// <summary>One of the publisher's two ad-free packages, made for testing and for promotion.</summary>
    public bool IsTestPackage => PcgMode is PackageMode.common or PackageMode.sucai;

    internal static AbstractSDKPlatform Platform => Instance.sdkPlatform;

    internal static NxSDKPlatform? Edition => Instance.nxSDKPlatform;

    public static void ShowInterstitial(string type) => Platform.ShowInterstitial(type);

    public static bool IsAdReady(string type) => Platform.IsAdReady(type);

    public static void ShowVideo(string type, Action? callbackSucc, Action? callbackFail) =>
        Platform.ShowVideo(type, callbackSucc, callbackFail);

    public static void ShowBanner() => Platform.ShowBanner("");

    public static void HideBanner() => Platform.CloseAd(AdSlots.Banner);

    public static void ShowNativeAd() => Edition?.ShowNativeAd();

    public static void HideNativeAd() => Edition?.HideNatvieAd();

    public static void ShowMiniVideo() => Edition?.ShowMiniVideo();

    public static void HideMiniVideo() => Edition?.HideMiniVideo();

    public static bool IsMiniVideoShowing() => Edition?.IsShowingMiniVideo ?? false;

    public static void ShowTips(string tips) => NxUIModules.ShowTips(tips);

    public static void ApplicationQuit() => Platform.ApplicationQuit();

    public static void OpenPrivacy() => Platform.Privacy();

    public static void OpenUserAgree() => Platform.UserAgreement();

    /// <summary>Whether the kit has an exit page of its own.</summary>
    public static bool IsSuppportExit() => Edition?.IsSupportExit() ?? false;

    public static void OpenExit() => Edition?.OpenExit();

    /// <summary>
    /// Asks the kit directly, so it doesn't depend on Edition as FeedbackInfo does.
    /// </summary>
    public static string GetFeedBackInfo() => CoreManager.Instance.getConfigMorvaneValue(AndroidManager.FEEDBACK);

    public static string FeedbackInfo() => Edition?.Feedback() ?? "";

    public static bool IsMoreGameBtn() => Edition?.IsMoreGameBtn() ?? false;

    public static void ShowOppoCenter() => Edition?.OpenMoreGame();

    public static void OpenFeedback() => Edition?.OpenFeedback();

    public static void HomeEvents() => Platform.HomeEvents();

    public static void StartLevelEvents(string level) => Platform.StartLevelEvent(level);

    public static void FinishLevelEvents(string level) => Platform.FinishLevelEvents(level);

    public static void FailLevelEvents(string level) => Platform.FailLevelEvents(level);

    public static void CustomEvents(string eventId, string label = "")
    {
        // Without a label the event goes out through the overload that takes the id alone, rather
        // than with an empty label attached.
        if (label == "")
            Platform.CustomEvents(eventId);
        else
            Platform.CustomEvents(eventId, label);
    }

    public static void CustomVideoEvents(string label) => Platform.CustomEvents("ad_video_ready", label);

    public static string GetChannel() => Edition?.GetChannel() ?? "";

    public static bool EqualChannel(string[] channels) => channels.Contains(GetChannel());

    /// <summary>
    /// Each name is tested by the edition's IsChannel, which accepts part of a name and needs the
    /// kit's exit page, so this is not a looser or stricter EqualChannel but a different test. An
    /// empty array gives false.
    /// </summary>
    public static bool IsChannels(string[] channels) => Edition is { } edition && channels.Any(edition.IsChannel);

    public static void StartCountGamingIntTimes(string type) => Edition?.StartCountGamingIntTimes(type);

    public static void StopCountGamingIntTimes() => Edition?.StopCountGamingIntTimes();

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
        // The mode must be set before the next line, where IsTestPackage reads it to pick the
        // platform.
        PcgMode = AndroidManager.Instance!.PcgMode;
        sdkPlatform = nxSDKPlatform = IsTestPackage ? new NxTestSDKPlatform() : new NxSDKPlatform();
        // Runs after both fields are assigned, so code reached from the platform's start can
        // already use Platform and Edition.
        sdkPlatform.Init();
    }

    /// <summary>
    /// Frames that come before Init find no platform and are skipped.
    /// </summary>
    protected override void OnFrame() => sdkPlatform?.Update();
}
