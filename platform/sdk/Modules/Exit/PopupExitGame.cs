/*
 * Runs a scene's own exit dialog: OnCreate wires the buttons, Show opens the dialog and freezes
 * the game, and Hide closes it and lets time run again. QuitGame either quits or runs the special
 * exit handlers and then hides the dialog. The events and IsActive are static, so all instances
 * share them until the world resets.
 */
namespace NX.UI;

/// <summary>An exit dialog that needs no host, for a scene's own exit button. Its special actions stay until they are removed.</summary>
public sealed class PopupExitGame : Component
{
    private const string Placement = "game_out";

    [Wired] internal Button btnSure = null!;
    [Wired] internal Button btnCancel = null!;
    [Wired] internal Button btnClose = null!;

    private CanvasGroup canvasGroup = null!;

    static PopupExitGame() => World.Resetting += () =>
    {
        OnSpecialExitEvent = OnSpecialShowEvent = OnSpecialHideEvent = null;
        IsActive = false;
    };

    /// <summary>Takes the place of quitting.</summary>
    public static event Action? OnSpecialExitEvent;

    /// <summary>Takes the place of opening.</summary>
    public static event Action? OnSpecialShowEvent;

    public static event Action? OnSpecialHideEvent;

    public static bool IsActive { get; private set; }

    /// <summary>
    /// Removes the exit handlers only; those for showing and hiding stay subscribed.
    /// </summary>
    public static void ClearEvent() => OnSpecialExitEvent = null;

    public void Show()
    {
        if (OnSpecialShowEvent != null)
        {
            OnSpecialShowEvent();
            return;
        }

        // IsActive is shared, so a dialog that is open in one instance also keeps another from
        // opening.
        if (ExitDialogs.TryOpenKitPage() || IsActive)
            return;

        IsActive = true;
        ExitDialogs.Open(canvasGroup);
        // Hide does not reopen these two ads, so whoever wants them back must show them again.
        SDKManager.HideNativeAd();
        SDKManager.HideMiniVideo();
        SDKManager.ShowInterstitial(Placement);
        ExitDialogs.Freeze();
    }

    public void Hide()
    {
        IsActive = false;
        ExitDialogs.Close(canvasGroup);
        OnSpecialHideEvent?.Invoke();
    }

    public void QuitGame()
    {
        if (OnSpecialExitEvent == null)
        {
            SDKManager.ApplicationQuit();
            return;
        }

        OnSpecialExitEvent();
        Hide();
    }

    protected override void OnCreate()
    {
        btnSure.Clicked += QuitGame;
        btnCancel.Clicked += Hide;
        btnClose.Clicked += Hide;
        canvasGroup = Node.Get<CanvasGroup>()!;
    }
}
