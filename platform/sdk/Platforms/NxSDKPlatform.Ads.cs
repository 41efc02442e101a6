/*
 * Passes the game's ad requests to ADManager and keeps the state around them. Videos,
 * interstitials and banners are opened directly. The native ad and the mini video, unless the
 * caller brings a rectangle, start a routine that waits for one from the NxUIModules host.
 * Interstitials at intervals need Update to be called regularly, as it compares the clock with the
 * due time that StartCountGamingIntTimes sets.
 */
namespace NX.Platform;

// Videos, interstitials, and the ads that the kit draws into a rectangle of ours.
public partial class NxSDKPlatform
{
    private float showGamingIntTimes;
    private bool startGame;
    private string autoIntType = "";
    private Routine? showNativeAdCor;
    private Routine? showMiniVideoCor;
    private UiNode? NativeRect;
    private UiNode? MiniVideoRect;

    /// <summary>Seconds between automatic interstitials; without a value there are none.</summary>
    internal float? gamingIntIntervalTimes;

    /// <summary>
    /// Turns true once the request has gone to ADManager, which can be later than the call of
    /// ShowMiniVideo; HideMiniVideo clears it.
    /// </summary>
    public bool IsShowingMiniVideo { get; private set; }

    public override bool IsAdReady(string type) => ADManager.Instance.IsAdReady(type);

    public override void ShowVideo(string type, Action? callbackSucc, Action? callbackFail)
    {
        LogAd("ShowVideo " + type);
        // Only Success runs the success callback; any other result runs the failure one. The tip
        // comes after the callback and tells an unfinished video from one that was not ready.
        ADManager.Instance.OpenAd(type, result =>
        {
            (result == ADResult.Success ? callbackSucc : callbackFail)?.Invoke();
            if (result == ADResult.Failed)
                NxUIModules.ShowTips("播放未完成");
            else if (result == ADResult.NotReady)
                NxUIModules.ShowTips("广告未加载");
        });
    }

    public override void ShowInterstitial(string type)
    {
        LogAd("ShowInterstitial " + type);
        ADManager.Instance.OpenAd(type);
    }

    public override void ShowBanner(string type)
    {
        LogAd("ShowBanner " + type);
        // The type only reaches the log; the same banner slot is opened whatever it says.
        ADManager.Instance.OpenAd(AdSlots.Banner);
    }

    public override void CloseAd(string type)
    {
        LogAd("CloseAd " + type);
        ADManager.Instance.CloseAd(type);
    }

    public virtual void ShowNativeAd()
    {
        LogAd("ShowNativeAd");
        showNativeAdCor?.Stop();
        showNativeAdCor = TimerManager.Instance.StartRoutine(OpenNativeAd());
    }

    public virtual void ShowNativeAd(string type, UiNode rect)
    {
        LogAd("ShowNativeAd " + type);
        ADManager.Instance.OpenYsAd(rect, type);
    }

    public virtual void ShowMiniVideo()
    {
        LogAd("ShowMiniVideo");
        showMiniVideoCor?.Stop();
        showMiniVideoCor = TimerManager.Instance.StartRoutine(OpenMiniVideo());
    }

    public virtual void HideNatvieAd()
    {
        // Stopped before closing, or a routine still waiting for its rectangle would open the ad
        // after it was hidden.
        showNativeAdCor?.Stop();
        CloseAd(AdSlots.NativeAd);
    }

    public virtual void HideMiniVideo()
    {
        showMiniVideoCor?.Stop();
        CloseAd(AdSlots.MiniVideo);
        IsShowingMiniVideo = false;
    }

    /// <summary>Starts showing that interstitial at intervals.</summary>
    public virtual void StartCountGamingIntTimes(string type)
    {
        autoIntType = type;
        // Null and 0 both mean no automatic interstitials; 0 would otherwise make one due at every
        // Update.
        if (gamingIntIntervalTimes is not { } interval || interval == 0)
            return;

        startGame = true;
        showGamingIntTimes = Clock.Time + interval;
    }

    public virtual void StopCountGamingIntTimes() => startGame = false;

    public override void Update()
    {
        if (gamingIntIntervalTimes is not { } interval || !startGame || Clock.Time < showGamingIntTimes)
            return;

        Debug.Log("@@## ShowGamingInterstitial");
        ShowInterstitial(autoIntType);
        // Counted from now and not from the old due time: with an interval of 60, one due at 160
        // but shown at 175 puts the next at 235, so a delay does not lead to several in a row.
        showGamingIntTimes = Clock.Time + interval;
    }

    // Once the rectangle is known, these two run to their end inside the call that starts them.
    private IEnumerator OpenNativeAd()
    {
        // The rectangle is kept in the field once found, so later showings neither wait nor ask
        // the host again.
        while ((NativeRect ??= NxUIModules.Instance?.NativeAdRect) is null)
            yield return null;

        ADManager.Instance.OpenYsAd(NativeRect!, AdSlots.NativeAd);
    }

    private IEnumerator OpenMiniVideo()
    {
        while ((MiniVideoRect ??= NxUIModules.Instance?.MiniVideoRect) is null)
            yield return null;

        ADManager.Instance.OpenYsAd(MiniVideoRect!, AdSlots.MiniVideo);
        IsShowingMiniVideo = true;
    }

    private void LogAd(string line)
    {
        if (AdDebugEnable)
            Debug.Log("@@##" + line);
    }
}
