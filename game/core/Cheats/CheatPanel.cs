/// <summary>The testers' panel of the Chinese edition. Of its buttons, this game answers those that switch ads.</summary>
public sealed class CheatPanel : Component
{
    public const string TurnAdsOnText = "打开广告";
    public const string TurnAdsOffText = "关闭广告";
    public const string WithoutVideosText = "无视频广告";
    public const string WithVideosText = "有视频广告";

    public int RewardLevel;

    [Wired] internal Button btnClose = null!;
    [Wired] internal Button btnMoney = null!;
    [Wired] internal Button btnWin = null!;
    [Wired] internal Button btnShop = null!;
    [Wired] internal Button btnGift = null!;
    [Wired] internal Button btnCancel = null!;
    [Wired] internal Button btnAd = null!;
    [Wired] internal Button btnNoAd = null!;
    [Wired] internal Button btnBonus = null!;

    public void Close() => Node.SetActive(false);

    /// <summary>
    /// Flips the test mode. The ads on screen are hidden while the mode is still off, so the check
    /// has to come before the flip. The caption then names what the next press will do: with the
    /// mode just switched on, the button offers to turn ads on.
    /// </summary>
    public void AdState()
    {
        if (!SDKManager.TestMode)
        {
            SDKManager.HideMiniVideo();
            SDKManager.HideNativeAd();
            SDKManager.HideBanner();
        }

        SDKManager.TestMode = !SDKManager.TestMode;
        SetCaption(btnAd, SDKManager.TestMode ? TurnAdsOnText : TurnAdsOffText);
    }

    /// <summary>
    /// Here too the caption offers the opposite of the present state: while TestHasAd is true, it
    /// reads WithoutVideosText.
    /// </summary>
    public void NoAd()
    {
        SDKManager.TestHasAd = !SDKManager.TestHasAd;
        SetCaption(btnNoAd, SDKManager.TestHasAd ? WithoutVideosText : WithVideosText);
    }

    public void Show() { }

    public void Money() { }

    public void Win() { }

    public void Shop() { }

    public void Gift() { }

    public void Cancel() { }

    /// <summary>
    /// The button needs a Label on or below its node, as the result is used unchecked.
    /// </summary>
    private static void SetCaption(Button button, string text) => button.Node.GetInChildren<Label>()!.Text = text;
}
