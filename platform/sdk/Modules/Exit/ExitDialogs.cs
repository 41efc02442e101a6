namespace NX.UI;

/// <summary>The steps that the two exit dialogs have in common.</summary>
internal static class ExitDialogs
{
    /// <summary>Opens the kit's own exit page, if it has one.</summary>
    public static bool TryOpenKitPage()
    {
        if (!SDKManager.IsSuppportExit())
            return false;

        SDKManager.OpenExit();
        return true;
    }

    public static void Open(CanvasGroup dialog)
    {
        dialog.Node.SetUniformScale(1);
        SetVisible(dialog, true);
    }

    public static void Freeze()
    {
        TimerManager.Instance.ChangeTimeScale(0);

        // The scale alone would not hold: a slow motion goes on setting it in real time.
        Clock.IsPaused = true;
    }

    public static void Close(CanvasGroup dialog)
    {
        SetVisible(dialog, false);
        Clock.IsPaused = false;

        // A slow motion that ended meanwhile has set the scale itself; the remembered one would leave the game slow.
        if (Clock.TimeScale == 0)
            TimerManager.Instance.RecoveryTimeScale();
    }

    private static void SetVisible(CanvasGroup dialog, bool isVisible) =>
        (dialog.Alpha, dialog.Interactable, dialog.TakesHits) = (isVisible ? 1 : 0, isVisible, isVisible);
}
