/*
 * Turns level, shop, popup and offer events into calls that show or hide the mini video. Load and
 * Restart clear the gameStart flag and Started sets it, and Show does nothing while it is set.
 * Showing happens at once, whereas hiding waits a frame.
 */
namespace Game.Controllers.Platform;

/// <summary>Shows the mini video between runs, while nothing covers the start screen.</summary>
public sealed class CrossPromoController : Controller
{
    private bool gameStart;

    public CrossPromoController(CrossPromoView view, GameModel model, CommonSettings settings)
    {
        AddListener(LevelEvents.Load, GameStop);
        // Registered after GameStop for the same event, because Show needs the flag cleared first.
        AddListener(LevelEvents.Load, Show);
        AddListener(LevelEvents.Restart, GameStop);
        AddListener(LevelEvents.Restart, Show);
        AddListener(RageModeEvents.HideWin, Show);
        AddListener(SkinShopEvents.ShopClosed, Show);
        AddListener(GameEvents.SettingPopupHide, Show);
        // Closing a popup of any type asks for the video, but only the one-time offer hides it on
        // opening.
        AddListener(PopupEvents.PopupHide, Show);
        AddListener(GameEvents.LimitedOfferHide, Show);

        AddListener(LevelEvents.Started, GameStart);
        AddListener(LevelEvents.Started, Hide);
        AddListener(SkinShopEvents.ShopClicked, Hide);
        AddListener(RageModeEvents.ShowWin, Hide);
        AddListener(GameEvents.LimitedOfferShown, Hide);
        AddListener(GameEvents.SettingPopupShown, Hide);
        AddListener(SkinShopEvents.SkinPopupShowed, Hide);
        AddListener(PopupEvents.PopupShow, HidePopup);
    }

    public void ShowPopup(PopupType type)
    {
        if (type == PopupType.OneTimeOffer)
            Show();
    }

    private void HidePopup(PopupType type)
    {
        if (type == PopupType.OneTimeOffer)
            Hide();
    }

    private void GameStart() => gameStart = true;

    private void GameStop() => gameStart = false;

    private void Show()
    {
        // Keeps the video away when, for example, the settings are closed in the middle of a run.
        if (!gameStart)
            SDKManager.ShowMiniVideo();
    }

    // A frame later, so that a popup that opens with the level wins over the level's own showing.
    private void Hide() => NextFrameCall(SDKManager.HideMiniVideo);
}
