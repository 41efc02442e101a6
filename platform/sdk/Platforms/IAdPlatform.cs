namespace NX.Platform;

/// <summary>Shows ads by the name of their placement.</summary>
public interface IAdPlatform
{
    bool AdDebugEnable { get; set; }

    void AdInit();

    bool IsAdReady(string type);

    /// <summary>Calls exactly one of the two callbacks.</summary>
    void ShowVideo(string type, Action? callbackSucc, Action? callbackFail);

    void ShowInterstitial(string type);

    void ShowBanner(string type);

    void CloseAd(string type);
}
