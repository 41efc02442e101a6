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

    /// <summary>Not by the time scale, which a slow motion goes on setting in real time.</summary>
    public static void Freeze() => Clock.IsPaused = true;

    public static void Close(CanvasGroup dialog)
    {
        SetVisible(dialog, false);
        Clock.IsPaused = false;
    }

    private static void SetVisible(CanvasGroup dialog, bool isVisible) =>
        (dialog.Alpha, dialog.Interactable, dialog.TakesHits) = (isVisible ? 1 : 0, isVisible, isVisible);
}
