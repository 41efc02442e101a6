/*
 * Runs the exit question: Show opens the dialog and freezes the game, Hide undoes both, and Quit
 * leaves the application. Init must run first, since it wires the buttons and fetches the canvas
 * group that opening and closing change. A subscribed special show or exit event replaces one
 * opening or one quitting and is then used up.
 */
namespace NX.UI;

/// <summary>The back key's question whether to leave; the game is frozen while it is open.</summary>
public sealed class NxExit : NxItems
{
    private const string Placement = "exit_game";

    [Wired] internal Button btnSure = null!;
    [Wired] internal Button btnCancel = null!;
    [Wired] internal Button btnClose = null!;

    private CanvasGroup canvasGroup = null!;
    private bool hasShownMiniVideo;

    static NxExit() => World.Resetting += () =>
    {
        OnSpecialExitEvent = OnSpecialShowEvent = OnSpecialHideEvent = null;
        IsActive = false;
    };

    /// <summary>Takes the place of the next quitting.</summary>
    public static event Action? OnSpecialExitEvent;

    /// <summary>Takes the place of the next opening.</summary>
    public static event Action? OnSpecialShowEvent;

    public static event Action? OnSpecialHideEvent;

    public static bool IsActive { get; private set; }

    public override void Init()
    {
        btnSure.Clicked += Quit;
        btnCancel.Clicked += Hide;
        btnClose.Clicked += Hide;
        canvasGroup = Node.Get<CanvasGroup>()!;
    }

    public override void Show(params object?[] objs)
    {
        if (OnSpecialShowEvent != null)
        {
            OnSpecialShowEvent();
            OnSpecialShowEvent = null;
            return;
        }

        // The kit's page is tried first, and IsActive stays false when it opens. If the dialog is
        // already open, a further press does not open it twice.
        if (ExitDialogs.TryOpenKitPage() || IsActive)
            return;

        IsActive = true;
        ExitDialogs.Open(canvasGroup);
        // Read before the hiding below, so that Hide brings back a mini video only if this opening
        // closed one.
        hasShownMiniVideo = SDKManager.IsMiniVideoShowing();
        if (hasShownMiniVideo)
            SDKManager.HideMiniVideo();

        SDKManager.ShowNativeAd();
        SDKManager.ShowInterstitial(Placement);
        ExitDialogs.Freeze();
    }

    public override void Hide()
    {
        IsActive = false;
        ExitDialogs.Close(canvasGroup);
        OnSpecialHideEvent?.Invoke();
        if (hasShownMiniVideo)
            SDKManager.ShowMiniVideo();

        SDKManager.HideNativeAd();
    }

    public void Quit()
    {
        if (OnSpecialExitEvent == null)
        {
            SDKManager.ApplicationQuit();
            return;
        }

        // The application goes on in this case, so Hide has to close the dialog and let time run
        // again.
        OnSpecialExitEvent();
        OnSpecialExitEvent = null;
        Hide();
    }
}
