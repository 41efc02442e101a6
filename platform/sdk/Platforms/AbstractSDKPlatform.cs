/*
 * Gives a platform its defaults: tracking calls do nothing, the page calls for privacy and user
 * agreement write a log line, and quitting goes to the host. The calls that query, show or close
 * an ad throw instead, so a subclass that is asked for ads must override them. LoadingEvents and
 * HomeEvents send their event names through CustomEvents.
 */
namespace NX.Platform;

/// <summary>A platform that tracks nothing and has no ads; subclasses add what they offer.</summary>
public abstract class AbstractSDKPlatform : IAdPlatform, ITrackPlatform, IToolPlatform
{
    private bool trackLoading;
    private bool trackHome;

    public bool AdDebugEnable { get; set; }

    /// <summary>
    /// Read at the moment LoadingEvents runs, so a subclass must have supplied its name by then.
    /// </summary>
    protected virtual string LoadingEvent { get; set; } = "";

    protected virtual string HomeEvent { get; set; } = "";

    public virtual void Init() { }

    public virtual void AdInit() { }

    public virtual bool IsAdReady(string type) => throw new NotImplementedException();

    public virtual void ShowVideo(string type, Action? callbackSucc, Action? callbackFail) => throw new NotImplementedException();

    public virtual void ShowInterstitial(string type) => throw new NotImplementedException();

    public virtual void ShowBanner(string type) => throw new NotImplementedException();

    public virtual void CloseAd(string type) => throw new NotImplementedException();

    public virtual void StartLevelEvent(string level) { }

    public virtual void FinishLevelEvents(string level) { }

    public virtual void FailLevelEvents(string level) { }

    public virtual void CustomEvents(string eventId) { }

    public virtual void CustomEvents(string eventId, string label) { }

    public void LoadingEvents() => SendOnce(LoadingEvent, ref trackLoading);

    public void HomeEvents() => SendOnce(HomeEvent, ref trackHome);

    public virtual void ApplicationQuit() => Host.Quit();

    public virtual void Privacy() => Debug.Log("Open Privacy");

    public virtual void UserAgreement() => Debug.Log("Open UserAgreement");

    public virtual void OpenExit() { }

    public virtual void Update() { }

    /// <summary>
    /// The flag comes by reference, so the two events share these steps but are counted apart, once
    /// per instance. It is set after CustomEvents returns; if that call throws, the next one tries
    /// again.
    /// </summary>
    private void SendOnce(string eventId, ref bool isSent)
    {
        if (isSent)
            return;

        CustomEvents(eventId);
        isSent = true;
    }
}
