namespace Zorvelkan.Scenes;

/// <summary>The window that popups and the edition's dialogs share.</summary>
internal static class Windows
{
    private const float Width = 920;

    /// <summary>A window in the middle of its parent, with a title across its top.</summary>
    public static UiNode AddTitledWindow(this UiNode parent, string titleId, float height, Color? ribbon = null, Color? color = null)
    {
        var window = parent.AddWindow(Width, height, color);
        window.AddRibbon(ribbon ?? Theme.Pink, Width - 170).Localized(titleId).At(Alignment.Top, 0, -16);
        return window;
    }
}
