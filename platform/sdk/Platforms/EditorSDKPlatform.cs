/*
 * Answers ad and tracking calls with tips and log lines. Two static switches, both on at first and
 * again after a world reset, steer the outcome: isOpenAd alone decides readiness, while a video
 * needs both.
 */
namespace NX.Platform;

/// <summary>A platform for work without a kit: it shows tips and writes log lines in place of ads and events.</summary>
public sealed class EditorSDKPlatform : AbstractSDKPlatform
{
    private static bool isOpenAd = true;
    private static bool hasAd = true;

    static EditorSDKPlatform() => World.Resetting += () => isOpenAd = hasAd = true;

    public static void OpenAd() => isOpenAd = true;

    /// <summary>
    /// Affects readiness and videos only; interstitials and banners still show their tips.
    /// </summary>
    public static void CloseAd() => isOpenAd = false;

    public static void FilledAd() => hasAd = true;

    public static void ClearAd() => hasAd = false;

    public override void AdInit() => Debug.Log("SDK Init");

    public override bool IsAdReady(string type) => isOpenAd;

    public override void ShowVideo(string type, Action? callbackSucc, Action? callbackFail)
    {
        // After ClearAd alone, IsAdReady still gives true but the video fails, so the failure
        // callback can be reached behind a ready button.
        if (isOpenAd && hasAd)
        {
            callbackSucc?.Invoke();
            return;
        }

        callbackFail?.Invoke();
        SDKManager.ShowTips("视频未加载");
    }

    public override void ShowInterstitial(string type) => SDKManager.ShowTips("Show Interstitial " + type);

    public override void ShowBanner(string type) => SDKManager.ShowTips("Show Banner");

    public override void StartLevelEvent(string level) => Debug.Log("StartLevelEvent L_" + level);

    public override void FinishLevelEvents(string level) => Debug.Log("FinishLevelEvents L_" + level);

    public override void FailLevelEvents(string level) => Debug.Log("FailLevelEvents L_" + level);

    /// <summary>
    /// The overload with a label is not overridden, so it keeps the base's empty body and logs
    /// nothing.
    /// </summary>
    public override void CustomEvents(string eventId) => Debug.Log("CustomEvents " + eventId);
}
