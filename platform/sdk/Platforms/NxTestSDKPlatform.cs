/*
 * Settles ad requests on the spot from two switches, IsAdOpen and HasAd, while tracking,
 * configuration and pages still go through the inherited calls to the kit. The empty overrides
 * keep banner, native and mini video requests from reaching the inherited versions.
 */
namespace NX.Platform;

/// <summary>The platform of the publisher's test packages: it answers every ad request itself and shows nothing.</summary>
public sealed class NxTestSDKPlatform : NxSDKPlatform
{
    public NxTestSDKPlatform() => AdDebugEnable = true;

    public bool IsAdOpen { get; set; } = true;

    public bool HasAd { get; set; } = true;

    public bool IsShowTips { get; set; }

    /// <summary>
    /// HasAd plays no part here, so an ad can be reported ready and its video still fail.
    /// </summary>
    public override bool IsAdReady(string type) => IsAdOpen;

    public override void ShowVideo(string type, Action? callbackSucc, Action? callbackFail)
    {
        // IsAdOpen is tested first: when it is off the video fails whatever HasAd says. When it is
        // on, HasAd decides between success and failure. The chosen callback runs before ShowVideo
        // returns.
        var (callback, note) = !IsAdOpen ? (callbackFail, " 无广告") : HasAd ? (callbackSucc, " 成功") : (callbackFail, " 广告打开失败");
        callback?.Invoke();
        ShowTips(type + note);
    }

    public override void ShowInterstitial(string type) => ShowTips(type + " 插屏");

    public override void ShowBanner(string type) { }

    public override void ShowNativeAd() { }

    public override void ShowNativeAd(string type, UiNode rect) { }

    public override void ShowMiniVideo() { }

    public override void CloseAd(string type) { }

    public override void HideMiniVideo() { }

    public override void HideNatvieAd() { }

    private void ShowTips(string text)
    {
        if (IsShowTips)
            SDKManager.ShowTips(text);
    }
}
